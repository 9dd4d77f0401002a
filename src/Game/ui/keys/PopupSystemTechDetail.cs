namespace TolmarPlugins;

/// <summary>The key type of the popup of the tech-part detail.</summary>
public sealed class PopupSystemTechDetail : SingletonPopup<PopupSystemTechDetail> { }
