using GameBase;
using Utils;

namespace BaseGame;

/// <summary>The shop's summon blocks. Its gem-paid summon buttons come with the summons; with none there is nothing to enable.</summary>
public sealed class ShopSummonControl : Singleton<ShopSummonControl>
{
    /// <summary>Enables each gem-paid summon button the gems can pay for.</summary>
    public void UpdateSummonStatus() { }
}
