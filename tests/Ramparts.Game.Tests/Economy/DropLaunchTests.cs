using BaseGame;
using GameBase;
using Ramparts.Engine;
using Ramparts.Game.Tests.Balance;
using Ramparts.Game.Tests.Scenario;

namespace Ramparts.Game.Tests.Economy;

/// <summary>Drops in the booted game: gold from fallen enemies flies to a counter that already shows it, and nothing is lost when a flight is cut short.</summary>
public sealed class DropLaunchTests : IDisposable
{
    readonly BootedGame game = new();

    public void Dispose() => game.Dispose();

    static int Flying(Transform? parent)
    {
        var n = 0;
        foreach (var t in parent!.Children) if (t.GameObject.ActiveSelf) n++;
        return n;
    }

    [Fact]
    public void GoldOfFallenEnemiesFliesToACounterThatAlreadyShowsIt()
    {
        var player = new ScriptedPlayer(game);
        var drops = DropItemUIControl.Instance!;
        var seen = false;
        player.PlayUntil(() =>
        {
            if (Flying(drops.dropInGamePos) == 0) return false;
            seen = true;
            return true;
        }, 90);
        Assert.True(seen, "no fallen enemy dropped gold in 90 seconds");
        Assert.Equal(Utils.Number.Format(BootedGame.Data.Currency.Gold), TopBarControl.Instance!.txtGold!.Value);
        Assert.Equal(0, Flying(drops.dropUIPos));
    }

    [Fact]
    public void AFlightCutShortByASceneChangeOrAQuitLosesNothing()
    {
        var drops = DropItemUIControl.Instance!;
        var data = BootedGame.Data;
        drops.DropGemInGame(10, new Vector2(0, 2));
        drops.DropDungeonZombieKingKey(2, Vector2.Zero);
        var keys = data.Dungeon.ZombieKingRemaining;
        game.Frames(5);
        Assert.True(Flying(drops.dropInGamePos) > 0);

        // The start-up's own reload of the splash scene ends the home scene and its icons mid-flight.
        game.Engine.Scenes.LoadScene(GameBoot.SplashScene);
        game.Frames(1);
        Assert.Equal(GameBoot.SplashScene, game.Engine.Scenes.ActiveScene.Name);
        game.RunToHome();
        Assert.Equal(10, BootedGame.Data.Currency.Gem);
        Assert.Equal(keys, BootedGame.Data.Dungeon.ZombieKingRemaining);

        // The new scene's drops fly again, and a quit in mid-flight keeps the grant too.
        var again = DropItemUIControl.Instance!;
        Assert.NotSame(drops, again);
        again.DropGem(5, Vector2.Zero);
        game.Frames(3);
        Assert.True(Flying(again.dropUIPos) > 0);
        game.Relaunch();
        Assert.Equal(15, BootedGame.Data.Currency.Gem);
        Assert.Equal(keys, BootedGame.Data.Dungeon.ZombieKingRemaining);
        Assert.Equal("15", TopBarControl.Instance!.txtGem!.Value);
    }
}
