using Utils;

namespace GameBase;

/// <summary>The wall in battle, so far only what the services read of it.</summary>
public sealed class WallControl : Singleton<WallControl>
{
    /// <summary>The wall's maximum hit points in the running battle.</summary>
    public double MaxHp { get; private set; }

    /// <summary>Gold price of the next wall level.</summary>
    public double UpgradePrice { get; private set; }

    /// <summary>Whether the HUD's upgrade button is held down.</summary>
    public bool _btnUpWallDown;

    /// <summary>Press of the HUD's upgrade button.</summary>
    public void BtnUpWallDown() => _btnUpWallDown = true;

    /// <summary>Release of the HUD's upgrade button.</summary>
    public void BtnUpWallUp() => _btnUpWallDown = false;
}
