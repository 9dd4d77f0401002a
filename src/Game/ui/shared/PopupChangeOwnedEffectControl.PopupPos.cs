namespace BaseGame;

public sealed partial class PopupChangeOwnedEffectControl
{
    /// <summary>Where the change popup was opened from; each place has its anchor.</summary>
    public enum PopupPos
    {
        Summon35 = 0,
        Summon30 = 1,
        Summon25 = 2,
        Summon20 = 3,
        Summon15 = 4,
        UpgradeOne = 5,
        UpgradeAll = 6,
        UpgradeGear = 7,
    }
}
