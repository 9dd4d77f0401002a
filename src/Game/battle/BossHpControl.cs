using Utils;

namespace GameBase;

/// <summary>The boss hit-point bar as the battle driver uses it.</summary>
public sealed class BossHpControl : Singleton<BossHpControl>
{
    public bool IsShown { get; private set; }
    public int chestCount;

    public void SetActive(bool value) => IsShown = value;

    /// <summary>Shows the chests reached in a timed side mode.</summary>
    public void ShowChestCount(int count) => chestCount = count;
}
