/*
 * Checks what launching the game does with sound: the saved UserSetting reaches both the
 * SoundManager and the audio player, and the manager outlives a reload of the splash scene. Both
 * tests boot through GameBoot.Start and run a few frames before reading SoundManager.Instance.
 */
using GameBase;
using Ramparts.Engine.Audio;
using VarnLib;

namespace Ramparts.Game.Tests.Services;

public sealed class SoundLaunchTests : GameTest
{
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void TheSavedChoicesAreAppliedAtLaunch(bool sound, bool music)
    {
        VarnJobs.Create();
        // Saved before GameBoot.Start, because the launch is what applies it.
        new UserSetting { SettingSound = sound, SettingMusic = music }.Save();
        GameBoot.Start(Engine);
        Frames(5);
        var manager = SoundManager.Instance!;
        Assert.Equal(sound, manager.isPlaySound);
        Assert.Equal(music, manager.isPlayMusic);
        Assert.Equal(music ? 1f : 0f, ((SilentAudioPlayer)Engine.Audio).MusicVolume);
        // Starting the track must not undo the mute: with music off the volume stays 0.
        manager.PlayBgMusic();
        Assert.Equal(music ? 1f : 0f, ((SilentAudioPlayer)Engine.Audio).MusicVolume);
    }

    [Fact]
    public void TheManagerOutlivesTheSplashSceneAndASecondSplashKeepsTheFirst()
    {
        GameBoot.Start(Engine);
        Frames(5);
        var first = SoundManager.Instance!;
        first.isPlaySound = false;
        Engine.Scenes.LoadSceneNow(GameBoot.SplashScene);
        Frames(5);
        Assert.Same(first, SoundManager.Instance);
        Assert.True(first.Exists);
    }
}
