namespace Game.Logic.Behaviour;

/// <summary>What a boss gun is doing.</summary>
public enum GunStatus
{
    Loading = 0,
    Fire = 1,
    Pause = 2,
    End = 3,
}
