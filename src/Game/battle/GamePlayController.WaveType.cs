namespace GameBase;

public sealed partial class GamePlayController
{
    /// <summary>The kind of a stage: Warning comes just before a Tide stage; Boss is the tenth of a block.</summary>
    public enum WaveType { Normal = 0, Warning = 1, Tide = 2, Boss = 3 }
}
