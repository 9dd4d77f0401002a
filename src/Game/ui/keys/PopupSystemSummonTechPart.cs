namespace TolmarPlugins;

/// <summary>The key type of the popup of a paid tech-part summon.</summary>
public sealed class PopupSystemSummonTechPart : SingletonPopup<PopupSystemSummonTechPart> { }
