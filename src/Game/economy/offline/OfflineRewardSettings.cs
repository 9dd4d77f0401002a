using Utils;

namespace BaseGame;

/// <summary>The offline reward's settings (content/economy/offline-reward.json).</summary>
public sealed class OfflineRewardSettings
{
    /// <summary>Reward cards per hour away.</summary>
    public readonly int rewardItemPerHour = 4;
    /// <summary>The most hours paid for one stretch away.</summary>
    public readonly float rewardTimeMax = 10;
    /// <summary>Hours one advert claim pays.</summary>
    public readonly float rewardTimeAd = 5;
    /// <summary>Seconds of real time between two checks of the badge.</summary>
    public readonly float refreshTime = 1;

    public static void Check(OfflineRewardSettings c, ContentChecker k)
    {
        k.That(c.rewardItemPerHour is >= 1 and <= 60, nameof(rewardItemPerHour), $"must lie in 1..60, is {c.rewardItemPerHour}");
        k.Positive(c.rewardTimeMax, nameof(rewardTimeMax));
        k.Positive(c.rewardTimeAd, nameof(rewardTimeAd));
        k.Positive(c.refreshTime, nameof(refreshTime));
    }
}
