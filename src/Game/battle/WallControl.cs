using Utils;

namespace GameBase;

/// <summary>The wall in battle, so far only what the services read of it.</summary>
public sealed class WallControl : Singleton<WallControl>
{
    /// <summary>The wall's maximum hit points in the running battle.</summary>
    public double MaxHp { get; private set; }
}
