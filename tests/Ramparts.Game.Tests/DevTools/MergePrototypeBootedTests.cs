using BaseGame;
using DovraDemo;
using GameBase;
using Ramparts.Engine;
using Ramparts.Engine.UI;
using Ramparts.Game.Tests.Scenario;

namespace Ramparts.Game.Tests.DevTools;

/// <summary>The merge prototype reached from the booted game by a developer, and the way back.</summary>
public sealed class MergePrototypeBootedTests
{
    [Fact]
    public void ThePrototypeRunsAloneAChosenSkillClosesItsPopupAndBackReturnsToTheGameOnItsProgress()
    {
        using var game = new BootedGame(beforeStart: () => GameEngine.Current.Platform.DeveloperMode = true);
        game.Seconds(1);
        // A change the save pump has not written yet goes with the player into the prototype and back.
        DataManager.Instance!.ChangeGem(7);
        var gems = BootedGame.Data.Currency.Gem;
        game.Engine.LogConsole.CommandsEnabled = true;
        Assert.True(game.Engine.LogConsole.Execute(DeveloperCommands.Prototype));
        game.Frames(2);

        Assert.Equal(MergePrototypeScene.Name, game.Engine.Scenes.ActiveScene.Name);
        // Nothing of the battle or the home screen is left to run or draw beside the prototype.
        Assert.Null(game.Find<GamePlayController>());
        Assert.Null(game.Find<BattlePanelControl>());
        Assert.Null(game.Find<WallControl>());
        Assert.Null(game.Find<GameBase.SpawnCannonControl>());
        Assert.Null(game.Find<HomeUIController>());
        // Only the advert service's banner strip, which the device keeps for the process, stays beside it.
        Assert.Equal(["PrototypeCanvas", "BannerAd"], game.Engine.Find.AllActive<Canvas>().Select(c => c.GameObject.Name));

        // The board fills and merges by itself; three gold items make a chest, whose skill choice freezes it.
        var choice = game.Find<PopupSelectSkillInGameControl>()!;
        for (var i = 0; i < 60 * 60 && !choice.IsActive(); i++) game.Frames(1);
        Assert.True(choice.IsActive());
        game.Frames(30);
        Assert.Equal(0f, game.Engine.Time.TimeScale);
        game.Tap(choice.btnSelectSkill[1].GameObject);
        Assert.False(choice.IsActive());
        Assert.Equal(1f, game.Engine.Time.TimeScale);
        Assert.Contains(game.Engine.LogConsole.Lines, l => l.text == "Select Skill 1");

        game.Tap("BtnBack");
        game.RunToHome();
        Assert.Equal(gems, BootedGame.Data.Currency.Gem);
        // The battle runs again: its waves come.
        game.Seconds(4);
        Assert.NotNull(game.Find<global::Game.Skill.BaseEnemy>());
    }
}
