/*
 * Tests the settings popup together with the sound manager, the saved user settings, the cheat
 * menu and the data reset. The constructor sets up content, jobs, sound and loaded data, and each
 * test then opens the popup and works its buttons or methods. A change goes to the data in memory
 * and to the sound at once, but reaches storage only some frames later. Tests that read saved data
 * therefore step frames first.
 */
using BaseGame;
using GameBase;
using Ramparts.Engine;
using Ramparts.Engine.UI;
using TolmarPlugins;
using Utils;
using VarnLib;

namespace Ramparts.Game.Tests.UI;

public sealed class SettingsPopupTests : PopupTest
{
    public SettingsPopupTests()
    {
        // The test content is chosen before GameConfig.Instance is first read here, and that read
        // is made only for its effect, as the value is dropped. The data is loaded before any test
        // reads Setting.
        TestContent.Use(Engine, TestContent.WithoutConfig);
        _ = GameConfig.Instance;
        VarnJobs.Create();
        Sound = new GameObject("SoundManager").AddComponent<SoundManager>();
        DataManager.Instance!.LoadLocalData();
        Frames(1);
    }

    SoundManager Sound { get; }
    /// <summary>
    /// Looked up anew on each use, so it follows the data if that is replaced, as in a reset.
    /// </summary>
    static UserSetting Setting => DataManager.Instance!.UserData.Setting;

    PopupSettingControl OpenSettings()
    {
        var popup = Open<PopupSystemSetting>();
        Frames(1);
        return popup.GetComponent<PopupSettingControl>()!;
    }

    /// <summary>
    /// Both halves are checked because the on and off objects are separate: with on false, the on
    /// icon and toggle must be inactive and the off ones active.
    /// </summary>
    static void AssertPair(bool on, GameObject? iconOn, GameObject? toggleOn, GameObject? iconOff, GameObject? toggleOff)
    {
        Assert.Equal(on, iconOn!.ActiveSelf);
        Assert.Equal(on, toggleOn!.ActiveSelf);
        Assert.Equal(!on, iconOff!.ActiveSelf);
        Assert.Equal(!on, toggleOff!.ActiveSelf);
    }

    [Fact]
    public void OpeningShowsTheSavedSwitchesPushesThemToSoundAndShowsTheId()
    {
        // Written straight into the data before the popup exists, so nothing but opening it can
        // bring these values to the icons and the sound manager. Vibration is left on to show that
        // each switch is read by itself.
        Setting.SettingSound = false;
        Setting.SettingMusic = false;
        var settings = OpenSettings();
        AssertPair(false, settings.soundIconOn, settings.soundToggleOn, settings.soundIconOff, settings.soundToggleOff);
        AssertPair(false, settings.musicIconOn, settings.musicToggleOn, settings.musicIconOff, settings.musicToggleOff);
        AssertPair(true, settings.vibrationIconOn, settings.vibrationToggleOn, settings.vibrationIconOff, settings.vibrationToggleOff);
        Assert.False(Sound.isPlaySound);
        Assert.False(Sound.isPlayMusic);
        Assert.Equal(0f, Player.MusicVolume);
        Assert.Equal("UserID: " + Engine.DeviceId, settings.txtUserId!.Value);
    }

    [Fact]
    public void TogglingVibrationChangesOnlyItsSwitchAndIcons()
    {
        var settings = OpenSettings();
        settings.ToggleVibrationClicked();
        Assert.False(Setting.SettingVibration);
        Assert.True(Setting.SettingSound && Setting.SettingMusic);
        AssertPair(false, settings.vibrationIconOn, settings.vibrationToggleOn, settings.vibrationIconOff, settings.vibrationToggleOff);
        Assert.True(Sound.isPlaySound && Sound.isPlayMusic);
    }

    [Fact]
    public void TheSwitchesChangeTheSoundAndAreWrittenByTheSavePump()
    {
        var settings = OpenSettings();
        // Invokes the buttons instead of the toggle methods, so the wiring from button to method
        // is tested as well.
        settings.soundToggleOn!.GetComponent<Button>()!.OnClick.Invoke();
        settings.musicToggleOn!.GetComponent<Button>()!.OnClick.Invoke();
        Assert.False(Sound.isPlaySound);
        Assert.Equal(0f, Player.MusicVolume);
        AssertPair(false, settings.soundIconOn, settings.soundToggleOn, settings.soundIconOff, settings.soundToggleOff);
        // The write is not made within the click. After these frames the settings are read back
        // from storage, and vibration must have kept its value beside the two changed ones.
        Frames(3);
        var saved = VarnFile.LoadDataLocal<UserSetting>();
        Assert.False(saved.SettingSound);
        Assert.False(saved.SettingMusic);
        Assert.True(saved.SettingVibration);
    }

    [Fact]
    public void TogglingSoundTwiceLeavesItAsItWasAndStillSaves()
    {
        var settings = OpenSettings();
        settings.ToggleSoundClicked();
        // The second toggle comes in the same frame and restores the value, yet the file must
        // still be written: saving does not depend on a different end value.
        settings.ToggleSoundClicked();
        Assert.True(Setting.SettingSound);
        Assert.True(Sound.isPlaySound);
        Frames(3);
        // The next check looks at the disk itself, so writes still queued in the engine have to be
        // finished first.
        Engine.Files.Drain();
        Assert.True(File.Exists(VarnFile.GetPath(nameof(UserSetting))));
    }

    [Fact]
    public void TheResetButtonOpensTheConfirmation()
    {
        var settings = OpenSettings();
        settings.ShowConfirmResetData();
        var reset = Engine.Find.FirstActive<PopupResetDataControl>();
        Assert.NotNull(reset);
        Assert.Same(PopupParent, reset!.Transform.Parent);
    }

    [Fact]
    public void TheHiddenSpotOpensTheCheatMenuOnlyInDeveloperMode()
    {
        var settings = OpenSettings();
        var spot = settings.Transform.Find("Panel/CheatSpot")!.GameObject.GetComponent<Button>()!;
        spot.OnDown.Invoke();
        // Held for 5 seconds, well over the 3.1 that are enough below, so it is the missing
        // developer mode and not a short press that keeps the menu closed.
        Seconds(5);
        spot.OnUp.Invoke();
        Assert.Null(ToolCheatControl.InScene);
        Assert.False(DataManager.ShowCheat);

        Engine.Platform.DeveloperMode = true;
        var tool = CheatPanelLayout.Build(Engine)!;
        Frames(1);
        spot.OnDown.Invoke();
        // The menu opens while the spot is still held; no release is needed.
        Seconds(3.1);
        Assert.True(tool.ToolsShown);
        Assert.True(DataManager.ShowCheat);
        Assert.True(Engine.LogConsole.CommandsEnabled);
    }

    [Fact]
    public void ConfirmingTheResetWipesTheDataAndStartsOverFromTheSplash()
    {
        DataManager.SplashInit = true;
        GameBoot.Register(Engine);
        Engine.Scenes.LoadSceneNow(GameBoot.HomeScene);
        Setting.SettingMusic = false;
        // Stores music as off, and the frames after it let the write happen. Without a stored
        // value that differs from the default, the check after the reset would prove nothing.
        DataManager.Instance!.SaveSettingMusic(false);
        Frames(3);
        var settings = OpenSettings();
        settings.ShowConfirmResetData();
        var reset = Engine.Find.FirstActive<PopupResetDataControl>()!;
        reset.Transform.Find("Panel/BtnReset")!.GameObject.GetComponent<Button>()!.OnClick.Invoke();
        Frames(1);
        Assert.Equal(GameBoot.SplashScene, Engine.Scenes.ActiveScene.Name);
        Assert.False(reset.Exists);
        Assert.False(settings.Exists);
        // On again instead of the saved off, so the reset reached the storage and not only the
        // data in memory. The last assertion checks the same for the data in memory after a few
        // more frames.
        Assert.True(VarnFile.LoadDataLocal<UserSetting>().SettingMusic);
        Frames(5);
        Assert.True(DataManager.Instance!.UserData.Setting.SettingMusic);
    }
}
