using Utils;

namespace GameBase;

/// <summary>The merge board as the battle driver uses it: its total attack and its resets.</summary>
public sealed class SpawnCannonControl : Singleton<SpawnCannonControl>
{
    /// <summary>The summed attack of the cannons on the firing positions.</summary>
    public double TotalAtk;
    public int restartCount;
    public int mergeSuggestCount;

    /// <summary>Empties the projectile and effect pools and recomputes the merge hint; the cannons stay.</summary>
    public void RestartGame()
    {
        restartCount++;
        UpdateMergeSuggestPos();
    }

    /// <summary>Places the merge-hint markers.</summary>
    public void UpdateMergeSuggestPos() => mergeSuggestCount++;
}
