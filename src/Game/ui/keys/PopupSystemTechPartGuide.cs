namespace TolmarPlugins;

/// <summary>The key type of the popup of the tech-part guide.</summary>
public sealed class PopupSystemTechPartGuide : SingletonPopup<PopupSystemTechPartGuide> { }
