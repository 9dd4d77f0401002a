namespace TolmarPlugins;

/// <summary>A plain component a relic popup's template may carry; it is no popup key type and does nothing of its own.</summary>
public sealed class PopupSystemRelic1 : Component
{
}
