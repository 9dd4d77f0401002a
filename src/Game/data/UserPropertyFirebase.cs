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
        count_lose = check.Count(count_lose, nameof(count_lose));
        count_spawn = check.Count(count_spawn, nameof(count_spawn));
        count_upwall = check.Count(count_upwall, nameof(count_upwall));
        count_enemy = check.Count(count_enemy, nameof(count_enemy));
        count_wave = check.Count(count_wave, nameof(count_wave));
        count_merge = check.Count(count_merge, nameof(count_merge));
        count_booster = check.Count(count_booster, nameof(count_booster));
    }

    /// <summary>Writes the record to its file at once; answers whether it was written.</summary>
    public bool Save() => VarnFile.SaveLocal(this);
}
