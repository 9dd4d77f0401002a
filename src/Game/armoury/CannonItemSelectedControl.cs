namespace BaseGame;

/// <summary>One cannon equip slot of the cannon tab: locked, empty, or holding a cannon id.</summary>
public sealed class CannonItemSelectedControl : Component
{
    public GameObject? iconLock;
    public GameObject? iconEmpty;
    /// <summary>The equipped cannon id.</summary>
    public int cannonIndex;

    public bool IsLocked => iconLock is { ActiveSelf: true };
    public bool IsEmpty => iconEmpty is { ActiveSelf: true };
    public bool HoldsCannon => !IsLocked && !IsEmpty;

    /// <summary>Shows the slot's state from its saved value: -2 locked, -1 empty, else the cannon id.</summary>
    public void SetData(int saved)
    {
        iconLock?.SetActive(saved == -2);
        iconEmpty?.SetActive(saved == -1);
        cannonIndex = saved;
    }
}
