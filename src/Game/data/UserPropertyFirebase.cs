using VarnLib;

namespace GameBase;

/// <summary>Counters reported to analytics, counted from one block report to the next.</summary>
public sealed class UserPropertyFirebase
{
    public int test_case { get; set; } = 4;
    public int count_lose { get; set; }
    public int count_spawn { get; set; }
    public int count_upwall { get; set; }
    public int count_enemy { get; set; }
    public int count_wave { get; set; }
    public int count_merge { get; set; }
    public int count_booster { get; set; }

    /// <summary>Writes the record to its file at once; answers whether it was written.</summary>
    public bool Save() => VarnFile.SaveLocal(this);
}
