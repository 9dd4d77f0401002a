using VarnLib;

namespace GameBase;

/// <summary>The sound, music and vibration switches.</summary>
public sealed class UserSetting
{
    public bool SettingSound { get; set; } = true;
    public bool SettingMusic { get; set; } = true;
    public bool SettingVibration { get; set; } = true;

    /// <summary>Writes the record to its file at once; answers whether it was written.</summary>
    public bool Save() => VarnFile.SaveLocal(this);
}
