namespace TolmarPlugins;

/// <summary>The key type of the popup of the owned-effect attack change.</summary>
public sealed class PopupSystemChangeOE : SingletonPopup<PopupSystemChangeOE> { }
