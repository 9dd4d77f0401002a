namespace TolmarPlugins;

/// <summary>The key type of the popup of the daily gift.</summary>
public sealed class PopupSystemDailyGift : SingletonPopup<PopupSystemDailyGift> { }
