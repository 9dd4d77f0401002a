using GameBase;
using static BaseGame.RewardItemControl;

namespace BaseGame;

/// <summary>What a pass row pays: its gems, shown (and granted) as one reward card.</summary>
public static class PassGems
{
    public static void Pay(int gems) =>
        HomeUIController.Instance!.ShowRewardItem(new List<RewardItem> { new() { type = ItemType.Currency, index = ItemIndex.Gem, value = gems } });
}
