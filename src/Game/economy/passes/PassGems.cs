using GameBase;
using static BaseGame.RewardItemControl;

namespace BaseGame;

/// <summary>What a pass row pays: its gems, granted with the row's claim (<paramref name="claim"/>) in one step and shown as one reward card.</summary>
public static class PassGems
{
    public static void Pay(int gems, Action claim) =>
        Payout.GrantAndShow(new List<RewardItem> { new() { type = ItemType.Currency, index = ItemIndex.Gem, value = gems } }, claim);
}
