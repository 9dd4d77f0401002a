using BaseGame;
using GameBase;
using Ramparts.Game.Tests.Battle.Campaign;

namespace Ramparts.Game.Tests.Battle.CampaignSeams;

public sealed class BattleEndOfferTests : CampaignTest
{
    [Theory]
    [InlineData(2, true)]
    [InlineData(0, false)]
    public void TheSupplyDroneFliesForThirtySecondsWhileTheDaysOffersLast(int remaining, bool flies)
    {
        StartFrom(1, 1);
        Campaign.LoseRewardAdRemaining = remaining;
        var rewards = WinLoseRewardManager.Instance!;

        rewards.ShowDroneSupply();
        Assert.Equal(flies, rewards.droneOut);
        RunSeconds(29.5);
        Assert.Equal(flies, rewards.droneOut);
        RunSeconds(1);
        Assert.False(rewards.droneOut);
    }

    [Fact]
    public void AnEffectPlaysAtMostOnceInAThirdOfARealSecond()
    {
        StartFrom(1, 1);
        var played = new List<string>();
        Engine.Audio = new RecordingAudio(played);
        var sound = SoundManager.Instance!;
        Driver.PauseGame();

        sound.PlaySound(SoundManager.SoundId.GAME_LOSE);
        sound.PlaySound(SoundManager.SoundId.GAME_LOSE);
        sound.PlaySound(SoundManager.SoundId.GAME_WIN);
        RunSeconds(0.375);
        sound.PlaySound(SoundManager.SoundId.GAME_LOSE);

        Assert.Equal(new[] { "GAME_LOSE", "GAME_WIN", "GAME_LOSE" }, played);
    }

    sealed class RecordingAudio(List<string> played) : Ramparts.Engine.Audio.IAudioPlayer
    {
        public float MusicVolume { get; set; } = 1;
        public void PlayMusic(Ramparts.Engine.Audio.AudioClip clip, float volume) { }
        public void StopMusic() { }
        public void PlayEffect(Ramparts.Engine.Audio.AudioClip clip, float volume) => played.Add(clip.Name);
    }
}
