using VarnLib;

namespace GameBase;

/// <summary>The stage pass: ten passes of a free and a paid track.</summary>
public sealed class UserMainStageReward : ICheckedRecord<UserMainStageReward>
{
    /// <summary>Per pass, per track: open. The free track 0 is open from the start.</summary>
    public Dictionary<int, Dictionary<int, bool>> RewardPaid { get; set; } = new();
    /// <summary>Per pass, per track, per reward row: claimed.</summary>
    public Dictionary<int, Dictionary<int, Dictionary<int, bool>>> RewardStatus { get; set; } = new();

    public UserMainStageReward()
    {
        for (var pass = 0; pass < 10; pass++)
        {
            RewardPaid[pass] = new Dictionary<int, bool> { [0] = true, [1] = false };
            var tracks = new Dictionary<int, Dictionary<int, bool>>();
            for (var track = 0; track < 2; track++)
            {
                var rows = new Dictionary<int, bool>();
                for (var row = 0; row < 25; row++) rows[row] = false;
                tracks[track] = rows;
            }
            RewardStatus[pass] = tracks;
        }
    }

    /// <summary>A saved pass's tracks and rows are taken as saved; only null ones are put back.</summary>
    public void CheckAfterRead(UserMainStageReward fresh, RecordCheck check)
    {
        RewardPaid = check.Map(RewardPaid, fresh.RewardPaid, nameof(RewardPaid));
        RewardStatus = check.Map(RewardStatus, fresh.RewardStatus, nameof(RewardStatus));
        foreach (var (pass, tracks) in RewardStatus)
            check.Entries(tracks, fresh.RewardStatus.GetValueOrDefault(pass) ?? new(), $"{nameof(RewardStatus)}.{pass}");
    }

    /// <summary>Writes the record to its file at once; answers whether it was written.</summary>
    public bool Save() => VarnFile.SaveLocal(this);
}
