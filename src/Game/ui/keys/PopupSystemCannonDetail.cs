namespace TolmarPlugins;

/// <summary>The key type of the popup of the cannon detail.</summary>
public sealed class PopupSystemCannonDetail : SingletonPopup<PopupSystemCannonDetail> { }
