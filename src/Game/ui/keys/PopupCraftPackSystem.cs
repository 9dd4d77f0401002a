namespace TolmarPlugins;

/// <summary>The key type of the popup of the craft pack offer when the craft energy is out.</summary>
public sealed class PopupCraftPackSystem : SingletonPopup<PopupCraftPackSystem> { }
