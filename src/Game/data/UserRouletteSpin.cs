using VarnLib;

namespace GameBase;

/// <summary>The spin wheel: spins left today.</summary>
public sealed class UserRouletteSpin : ICheckedRecord<UserRouletteSpin>
{
    public long Remaining { get; set; } = GameConfig.Instance!.adConfig.limitAdOneDaySpin;

    public void CheckAfterRead(UserRouletteSpin fresh, RecordCheck check) =>
        Remaining = check.Count(Remaining, nameof(Remaining));

    /// <summary>Writes the record to its file at once; answers whether it was written.</summary>
    public bool Save() => VarnFile.SaveLocal(this);
}
