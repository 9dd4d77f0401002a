/*
 * Exercises SoundManager against the engine's silent audio player, which counts the effects played
 * and exposes the current music and its volume. Tests get a manager from Make, play sounds or
 * switch settings on it, and read the outcome through Player. Seconds moves the clock on where a
 * cooldown has to run out.
 */
using Ramparts.Engine;
using GameBase;
using Ramparts.Engine.Audio;
using Id = GameBase.SoundManager.SoundId;

namespace Ramparts.Game.Tests.Services;

public sealed class SoundManagerTests : GameTest
{
    SilentAudioPlayer Player => (SilentAudioPlayer)Engine.Audio;

    SoundManager Make()
    {
        var sound = new GameObject("SoundManager").AddComponent<SoundManager>();
        Frames(1);
        return sound;
    }

    [Fact]
    public void ARepeatWithinTheCooldownIsDroppedAndPlaysAgainAfterIt()
    {
        var sound = Make();
        sound.PlaySound(Id.BUTTON_CLICKED);
        Assert.Equal(1, Player.EffectsPlayed);
        Seconds(0.25);
        sound.PlaySound(Id.BUTTON_CLICKED);
        Assert.Equal(1, Player.EffectsPlayed);
        // The first play was 0.25 s ago, still inside the cooldown; 0.05 s more gets past it. The
        // dropped call must not have restarted the wait, or the next one would be dropped too.
        Seconds(0.05);
        sound.PlaySound(Id.BUTTON_CLICKED);
        Assert.Equal(2, Player.EffectsPlayed);
    }

    [Fact]
    public void TheCooldownRunsOnRealTimeWhileTheGameIsPaused()
    {
        var sound = Make();
        // Scaled time now stands still, so a cooldown measured on it would never end and the
        // second play would be dropped.
        Engine.Time.TimeScale = 0f;
        sound.PlaySound(Id.ENEMY_DIE);
        Seconds(0.3);
        sound.PlaySound(Id.ENEMY_DIE);
        Assert.Equal(2, Player.EffectsPlayed);
    }

    [Fact]
    public void DifferentIdsDoNotBlockEachOther()
    {
        var sound = Make();
        sound.PlaySound(Id.CANNON_001_ATK);
        sound.PlaySound(Id.CANNON_002_ATK);
        // Repeats the first id inside its own cooldown, so the count stays at 2 and the last
        // effect is still the second cannon's.
        sound.PlaySound(Id.CANNON_001_ATK);
        Assert.Equal(2, Player.EffectsPlayed);
        Assert.Equal("shot-2", Player.LastEffect);
    }

    [Fact]
    public void WithSoundOffNothingPlaysAndNoCooldownStarts()
    {
        var sound = Make();
        sound.isPlaySound = false;
        sound.PlaySound(Id.COIN_IN_GAME);
        Assert.Equal(0, Player.EffectsPlayed);
        // No time passes between the two plays, so a cooldown started by the silent one would
        // swallow the next.
        sound.SetSound(true);
        sound.PlaySound(Id.COIN_IN_GAME);
        Assert.Equal(1, Player.EffectsPlayed);
    }

    [Fact]
    public void MutedMusicKeepsRunningAndIsHeardAgainWhenSwitchedOn()
    {
        var sound = Make();
        sound.PlayBgMusic();
        var music = Player.Music;
        Assert.NotNull(music);
        Assert.Equal(1f, Player.MusicVolume);
        sound.SetMusic(false);
        Assert.Equal(0f, Player.MusicVolume);
        // Muting only takes the volume to 0; the same track object stays in the player.
        Assert.Same(music, Player.Music);
        sound.PlayBgMusic();
        Assert.Equal(0f, Player.MusicVolume);
        sound.SetMusic(true);
        Assert.Equal(1f, Player.MusicVolume);
        Assert.Same(music, Player.Music);
    }

    [Fact]
    public void ASecondManagerRemovesItselfAndTheFirstKeepsItsState()
    {
        var first = Make();
        first.isPlaySound = false;
        var second = new GameObject("SoundManager 2").AddComponent<SoundManager>();
        Frames(1);
        Assert.False(second.Exists);
        Assert.Same(first, SoundManager.Instance);
        Assert.False(SoundManager.Instance!.isPlaySound);
    }

    [Fact]
    public void EveryIdHasOneDistinctClip()
    {
        var sound = Make();
        var ids = new HashSet<Id>();
        var names = new HashSet<string>();
        foreach (var entry in sound.listSoundAudioClip)
        {
            // Add returns false for a duplicate, so a repeated id or clip name fails here. With
            // the ids distinct, the equal counts at the end prove that no enum value lacks an
            // entry.
            Assert.True(ids.Add(entry.id));
            Assert.NotNull(entry.audioClip);
            Assert.True(names.Add(entry.audioClip!.Name));
            Assert.InRange(entry.audioClip.Length, 0.03f, 10f);
            foreach (var s in entry.audioClip.Samples) Assert.InRange(s, -1f, 1f);
        }
        Assert.Equal(Enum.GetValues<Id>().Length, ids.Count);
    }
}
