using GameBase;

namespace Ramparts.Game.Tests.Balance;

/// <summary>
/// A progress guard over the shipped configuration: from a fresh save on the home scene, a player who
/// buys, merges and upgrades the wall beats the first boss within a few minutes of play, while one who
/// only buys and never merges does not. No timing is asserted: the play time is only a bound.
/// </summary>
[LongRun]
public sealed class CampaignProgressTests : GameTest
{
    const double PlaySeconds = 5 * 60;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheFirstBossFallsOnlyToAPlayerWhoMerges(bool merges)
    {
        DataManager.SplashInit = true;
        DataManager.Instance!.LoadLocalData();
        GameBoot.Register(Engine);
        Engine.Scenes.LoadSceneNow(GameBoot.HomeScene);
        var player = new ScriptedPlayer(Engine, merges);

        player.Play(PlaySeconds, () => player.HighestStage > 10);

        Assert.Equal(merges, player.HighestStage > 10);
        Assert.Equal(merges, player.Merges > 0);
        // The merging player wins the first block without a single defeat; the other keeps losing to its boss.
        Assert.Equal(merges, player.Defeats == 0);
        Assert.True(player.Purchases > 0 && player.WallUpgrades > 0);
    }
}
