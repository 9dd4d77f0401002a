using GameBase;

namespace BaseGame;

/// <summary>
/// The screens a granted reward list leaves to redraw. Each is redrawn once, after the whole list is written,
/// rather than once per card.
/// </summary>
[Flags]
public enum RewardRedraw
{
    None = 0,
    Gems = 1,
    Gold = 2,
    DungeonBadges = 4,
    Fortress = 8,
    Trail = 16,
    /// <summary>The cannon panel (cannons and tech parts), its owned effects and the board's attack.</summary>
    Collection = 32,
    GearAtk = 64,
    GearHp = 128,
    /// <summary>Every redraw that new pieces call for.</summary>
    Pieces = Collection | GearAtk | GearHp,
}

/// <summary>Redraws what a granted reward list changed.</summary>
public static class RewardRedraws
{
    public static void Run(RewardRedraw redraw)
    {
        if (redraw.HasFlag(RewardRedraw.Gems)) HomeCounters.Gem();
        if (redraw.HasFlag(RewardRedraw.Gold)) HomeCounters.Gold();
        if (redraw.HasFlag(RewardRedraw.DungeonBadges)) DungeonPanelControl.InScene?.UpdateNotify();
        if (redraw.HasFlag(RewardRedraw.Fortress)) FortressPanelControl.InScene?.ReloadData();
        if (redraw.HasFlag(RewardRedraw.Trail)) TrailManager.InScene?.ReloadData(false);
        if (redraw.HasFlag(RewardRedraw.Collection)) CannonPanelControl.InScene?.ReloadData();
        if (redraw.HasFlag(RewardRedraw.GearAtk)) GearManager.InScene?.UpdateGearData(Const.GearType.Atk);
        if (redraw.HasFlag(RewardRedraw.GearHp)) GearManager.InScene?.UpdateGearData(Const.GearType.Hp);
    }
}
