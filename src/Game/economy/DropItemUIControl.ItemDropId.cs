namespace BaseGame;

public partial class DropItemUIControl
{
    /// <summary>What a drop flies: the currencies, points, keys and boosters. TraitPoint is the id of trail points.</summary>
    public enum ItemDropId
    {
        Gold = 0,
        Gem = 1,
        Drone = 2,
        Tomahawk = 3,
        Drill = 4,
        CraftEnergy = 5,
        ResearchPoint = 6,
        WallPoint = 7,
        MasteryPoint = 8,
        BattlePassPoint = 9,
        Event7DaysPoint = 10,
        KeyBossRush = 11,
        KeyGoldRush = 12,
        KeyZombieKing = 13,
        KeyZombieVillage = 14,
        TraitPoint = 15,
        RelicPoint = 16,
    }
}
