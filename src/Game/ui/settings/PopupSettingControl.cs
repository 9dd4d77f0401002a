using GameBase;
using TolmarPlugins;
using Utils;

namespace BaseGame;

/// <summary>
/// The settings popup's logic: shows and toggles the saved sound, music and vibration switches, hands
/// sound and music to the sound manager, shows the player's id, opens the reset-data confirmation and
/// carries the hidden spot that leads to the developer cheat menu.
/// </summary>
public sealed class PopupSettingControl : Singleton<PopupSettingControl>
{
    public const string UserIdPrefix = "UserID: ";

    public GameObject? soundIconOn;
    public GameObject? soundIconOff;
    public GameObject? soundToggleOn;
    public GameObject? soundToggleOff;
    public GameObject? musicIconOn;
    public GameObject? musicIconOff;
    public GameObject? musicToggleOn;
    public GameObject? musicToggleOff;
    public GameObject? vibrationIconOn;
    public GameObject? vibrationIconOff;
    public GameObject? vibrationToggleOn;
    public GameObject? vibrationToggleOff;
    public Text? txtUserId;

    static DataManager Data => DataManager.Instance!;
    static UserSetting Setting => Data.UserData.Setting;

    protected override void Start()
    {
        var setting = Setting;
        ShowSound(setting.SettingSound);
        ShowMusic(setting.SettingMusic);
        ShowVibration(setting.SettingVibration);
        SoundManager.Instance?.ApplySettings(setting);
        if (txtUserId != null) txtUserId.Value = UserIdPrefix + Data.UserData.UserInfo.UserId;
    }

    public void ToggleSoundClicked()
    {
        var on = !Setting.SettingSound;
        Data.SaveSettingSound(on);
        ShowSound(on);
        if (SoundManager.Instance != null) SoundManager.Instance.isPlaySound = on;
    }

    public void ToggleMusicClicked()
    {
        var on = !Setting.SettingMusic;
        Data.SaveSettingMusic(on);
        ShowMusic(on);
        SoundManager.Instance?.SetMusic(on);
    }

    public void ToggleVibrationClicked()
    {
        var on = !Setting.SettingVibration;
        Data.SaveSettingVibration(on);
        ShowVibration(on);
    }

    public void ShowConfirmResetData() =>
        PopupManager.CreateNewInstance<PopupSystemResetData>().GetComponent<PopupController>()!.ShowPopup();

    public void PointerDownCheat() => ToolCheatControl.InScene?.PointerDownMenu();
    public void PointerUpCheat() => ToolCheatControl.InScene?.PointerUpMenu();

    void ShowSound(bool on) => ShowPair(on, soundIconOn, soundToggleOn, soundIconOff, soundToggleOff);
    void ShowMusic(bool on) => ShowPair(on, musicIconOn, musicToggleOn, musicIconOff, musicToggleOff);
    void ShowVibration(bool on) => ShowPair(on, vibrationIconOn, vibrationToggleOn, vibrationIconOff, vibrationToggleOff);

    /// <summary>The On icon and toggle exactly when on, the Off pair exactly when off.</summary>
    static void ShowPair(bool on, GameObject? iconOn, GameObject? toggleOn, GameObject? iconOff, GameObject? toggleOff)
    {
        iconOn?.SetActive(on);
        toggleOn?.SetActive(on);
        iconOff?.SetActive(!on);
        toggleOff?.SetActive(!on);
    }
}
