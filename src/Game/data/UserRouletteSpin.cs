using VarnLib;

namespace GameBase;

/// <summary>The spin wheel: spins left today.</summary>
public sealed class UserRouletteSpin
{
    public long Remaining { get; set; } = GameConfig.Instance!.adConfig.limitAdOneDaySpin;

    /// <summary>Writes the record to its file at once; answers whether it was written.</summary>
    public bool Save() => VarnFile.SaveLocal(this);
}
