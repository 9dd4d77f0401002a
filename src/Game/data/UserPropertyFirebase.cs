using VarnLib;

namespace GameBase;

/// <summary>Counters reported to analytics, counted from one block report to the next.</summary>
public sealed class UserPropertyFirebase : ICheckedRecord<UserPropertyFirebase>
{
    public int test_case { get; set; } = 4;
    public int count_lose { get; set; }
    public int count_spawn { get; set; }
    public int count_upwall { get; set; }
    public int count_enemy { get; set; }
    public int count_wave { get; set; }
    public int count_merge { get; set; }
    public int count_booster { get; set; }

    /// <summary>The counters never go below 0; the test case is whatever the remote configuration gave.</summary>
    public void CheckAfterRead(UserPropertyFirebase fresh, RecordCheck check)
    {
        count_lose = check.Clamp(count_lose, 0, int.MaxValue, nameof(count_lose));
        count_spawn = check.Clamp(count_spawn, 0, int.MaxValue, nameof(count_spawn));
        count_upwall = check.Clamp(count_upwall, 0, int.MaxValue, nameof(count_upwall));
        count_enemy = check.Clamp(count_enemy, 0, int.MaxValue, nameof(count_enemy));
        count_wave = check.Clamp(count_wave, 0, int.MaxValue, nameof(count_wave));
        count_merge = check.Clamp(count_merge, 0, int.MaxValue, nameof(count_merge));
        count_booster = check.Clamp(count_booster, 0, int.MaxValue, nameof(count_booster));
    }

    /// <summary>Writes the record to its file at once; answers whether it was written.</summary>
    public bool Save() => VarnFile.SaveLocal(this);
}
