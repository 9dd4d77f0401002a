namespace TolmarPlugins;

/// <summary>The key type of the popup of the battle pass.</summary>
public sealed class PopupBattlePassSystem : SingletonPopup<PopupBattlePassSystem> { }
