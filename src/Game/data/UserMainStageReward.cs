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

    /// <summary>Whether pass <paramref name="pass"/> has been bought.</summary>
    public bool IsBought(int pass) => RewardPaid.TryGetValue(pass, out var tracks) && tracks.GetValueOrDefault(1);

    public void SetBought(int pass) => Entry(RewardPaid, pass)[1] = true;

    /// <summary>Whether row <paramref name="row"/> of track <paramref name="track"/> (0 free, 1 paid) of pass <paramref name="pass"/> is claimed.</summary>
    public bool IsClaimed(int pass, int track, int row) =>
        RewardStatus.TryGetValue(pass, out var tracks) && tracks.TryGetValue(track, out var rows) && rows.GetValueOrDefault(row);

    public void SetClaimed(int pass, int track, int row) => Entry(Entry(RewardStatus, pass), track)[row] = true;

    static TValue Entry<TValue>(Dictionary<int, TValue> map, int key) where TValue : new()
    {
        if (!map.TryGetValue(key, out var value)) map[key] = value = new TValue();
        return value;
    }

    /// <summary>Writes the record to its file at once; answers whether it was written.</summary>
    public bool Save() => VarnFile.SaveLocal(this);
}
