namespace BaseGame;

public partial class RewardItemControl
{
    /// <summary>The store family a reward is written into.</summary>
    public enum ItemType
    {
        Currency = 0,
        Booster = 1,
        Cannon = 2,
        Gear = 3,
        TechPart = 4,
    }
}
