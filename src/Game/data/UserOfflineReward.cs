using Utils;
using VarnLib;

namespace GameBase;

/// <summary>The offline reward: start of the offline period and the advert claims left today.</summary>
public sealed class UserOfflineReward : ICheckedRecord<UserOfflineReward>
{
    public long OfflineRewardTime { get; set; } = GameClock.UtcNow.ToUnixTimeMilliseconds();
    public long Remaining { get; set; } = GameConfig.Instance!.adConfig.limitAdOneDay;

    public void CheckAfterRead(UserOfflineReward fresh, RecordCheck check)
    {
        OfflineRewardTime = check.InRange(OfflineRewardTime, 0, DateTimeOffset.MaxValue.ToUnixTimeMilliseconds(), fresh.OfflineRewardTime, nameof(OfflineRewardTime));
        Remaining = check.Count(Remaining, nameof(Remaining));
    }

    /// <summary>Writes the record to its file at once; answers whether it was written.</summary>
    public bool Save() => VarnFile.SaveLocal(this);
}
