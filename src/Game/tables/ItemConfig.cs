namespace GameBase;

/// <summary>Cannons, gear, tech parts, rarities, summons and reward looks.</summary>
public sealed class ItemConfig
{
    List<SummonLevel>? _summonLevel;

    /// <summary>The summon-level table.</summary>
    public List<SummonLevel> GetSummonLevel() => _summonLevel ??= new List<SummonLevel>();

    public void LoadConfig() { }

    public sealed class SummonLevel
    {
        /// <summary>Summons that complete this summon level.</summary>
        public int needPass;
    }
}
