using System.Globalization;
using BaseGame;
using GameBase;
using Ramparts.Game.Tests.Balance;

namespace Ramparts.Game.Tests.Scenario;

/// <summary>
/// What a player built up is there on the next launch: from a fresh folder a player buys, merges and
/// upgrades the wall through the first boss and turns the sound off, then the game is closed (or the
/// process stopped) and launched again on the same folder.
/// </summary>
public sealed class RelaunchTests : IDisposable
{
    readonly BootedGame game = new();

    /// <summary>What the player sees of their progress, in one comparable line.</summary>
    static string Progress()
    {
        var data = BootedGame.Data;
        var board = SpawnCannonControl.Instance!;
        var cannons = new List<string>();
        for (var i = 0; i < SpawnCannonControl.PositionCount; i++)
            if (board.cannonList.TryGetValue(i, out var c)) cannons.Add($"{i}:{c.Id}:{c.mergeLevel}");
        var open = 0;
        foreach (var unlocked in data.CannonSpawn.CannonPos.Values) if (unlocked) open++;
        return string.Join(" | ",
            // A launch resumes the campaign at the first stage of its block of ten.
            $"chapter {data.Campaign.Chapter} block from {CampaignStages.FirstStageOfBlock(data.Campaign.Stage)} highest {data.Campaign.StageHighest}",
            $"gold {data.Currency.Gold.ToString(CultureInfo.InvariantCulture)} gems {data.Currency.Gem.ToString(CultureInfo.InvariantCulture)}",
            $"bought {data.CannonSpawn.SpawnCounter} open {open} cannons {string.Join(",", cannons)}",
            // The price and hit points of the next battle are rebuilt from the level by their own rule, not replayed.
            $"wall {data.WallData.MainLevel}",
            $"sound {SoundManager.Instance!.isPlaySound}/{data.Setting.SettingSound} music {SoundManager.Instance.isPlayMusic}/{data.Setting.SettingMusic}");
    }

    /// <summary>Plays the first block of ten stages through its boss and the next block's first tutorial, then turns sound and music off in the settings popup.</summary>
    void PlayTheFirstBlock()
    {
        var player = new ScriptedPlayer(game);
        player.PlayUntil(11, 5 * 60);
        Assert.True(player.HighestStage > 10, "the scripted player did not beat the first boss");
        Assert.True(player.Purchases > 0 && player.Merges > 0 && player.WallUpgrades > 0);
        // The next block's first tutorial comes at once; the player follows it to its end.
        player.PlayUntil(() => !HomeUIController.Instance!.HasPopupActive(), 60);

        game.Tap("BtnSetting");
        game.Seconds(0.5);
        var settings = PopupSettingControl.Instance!;
        game.Tap(settings.soundToggleOn!);
        game.Tap(settings.musicToggleOn!);
        game.Tap(settings.Transform.Find("Panel/BtnClose")!.GameObject);
        game.Seconds(0.5);
        Assert.False(SoundManager.Instance!.isPlaySound);
    }

    /// <summary>
    /// Runs frame by frame until the save pump has taken every record that shows progress, then waits for
    /// the background writer to put them on disk (a process stopped before that keeps the older files).
    /// </summary>
    void LetThePumpWrite()
    {
        var data = DataManager.Instance!;
        for (var i = 0; i < 600; i++)
        {
            if (!(data._saveCurrency || data._saveInfo || data._saveCannonSpawn || data._saveWallData || data._saveSetting))
            {
                game.Engine.Files.Drain();
                return;
            }
            game.Frames(1);
        }
        Assert.Fail("the save pump did not catch up in 10 seconds");
    }

    [Fact]
    public void ProgressIsThereAfterTheGameIsClosedAndLaunchedAgain()
    {
        PlayTheFirstBlock();
        var before = Progress();
        game.Relaunch();
        Assert.Equal(before, Progress());

        // A second round on the relaunched game, closed in the very frame of a purchase: nothing of it is lost.
        game.Seconds(20);
        var board = SpawnCannonControl.Instance!;
        var bought = board.SpawnCannonByGold();
        for (var i = 0; i < 120 && !bought; i++)
        {
            game.Seconds(0.5);
            bought = board.SpawnCannonByGold();
        }
        Assert.True(bought, "the player never had the gold for another cannon");
        before = Progress();
        game.Relaunch();
        Assert.Equal(before, Progress());
        Assert.Equal(3, game.Launches);
    }

    [Fact]
    public void WhatThePumpWroteIsThereAfterTheProcessIsStopped()
    {
        PlayTheFirstBlock();
        LetThePumpWrite();
        var before = Progress();
        game.KillAndRelaunch();
        Assert.Equal(before, Progress());
    }

    public void Dispose() => game.Dispose();
}
