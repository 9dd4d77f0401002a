using GameBase;

namespace BaseGame;

/// <summary>A row of the gear upgrade-all popup: the item's look with its old and new level.</summary>
public sealed class ItemUpgradeAllGearControl : UpgradeAllRow
{
    public void SetData(Const.GearType type, int index, int oldLevel, int newLevel, float showDelay)
    {
        var config = GameConfig.Instance!.itemConfig;
        Show(GearRules.Frame(config, index), GearRules.Icon(config, type, index), oldLevel, newLevel, showDelay);
    }
}
