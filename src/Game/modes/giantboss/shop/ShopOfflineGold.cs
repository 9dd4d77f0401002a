using GameBase;

namespace BaseGame;

/// <summary>
/// The gold of one "offline gold" unit of the exchange shop: the enemy gold of the campaign's global stage, divided by a
/// factor that shrinks through the chapter's blocks of ten stages and with the stage's height in the campaign.
/// </summary>
public static class ShopOfflineGold
{
    static readonly double[] High = { 1.5, 1.33, 1.2, 1.09, 1 };
    static readonly double[] Middle = { 2.25, 1.71, 1.38, 1.16, 1 };
    static readonly double[] Low = { 3, 2.4, 2, 1.71, 1.5 };

    /// <summary>The gold per unit at the campaign's current chapter and stage.</summary>
    public static double PerUnit(UserCampaign campaign, GameplayConfig config)
    {
        var stage = UserCampaign.StagesPerChapter * campaign.Chapter + campaign.Stage - UserCampaign.StagesPerChapter;
        var block = (stage - 1) % UserCampaign.StagesPerChapter / 10;
        var factors = stage >= 151 ? High : stage >= 101 ? Middle : Low;
        return config.GetEnemyGold(stage) / factors[Math.Clamp(block, 0, factors.Length - 1)];
    }
}
