using GameBase;
using Utils;

namespace BaseGame;

/// <summary>The shop's summon blocks. Its gem-paid summon buttons come with the summons; with none there is nothing to enable.</summary>
public sealed class ShopSummonControl : Singleton<ShopSummonControl>
{
    /// <summary>A seam that does nothing yet: the shop's summon buttons are not built.</summary>
    public void UpdateSummonStatus() { }
}
