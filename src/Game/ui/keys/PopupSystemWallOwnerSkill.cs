namespace TolmarPlugins;

/// <summary>The key type of the popup of the wall owner-skill tooltip.</summary>
public sealed class PopupSystemWallOwnerSkill : SingletonPopup<PopupSystemWallOwnerSkill> { }
