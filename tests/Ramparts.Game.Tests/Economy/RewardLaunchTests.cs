/*
 * Grants a list of eight rewards through Payout in a booted game and follows it to the next
 * launch. The store totals are read before the grant and after the popup closes, and the
 * difference must match the list. The totals are then read once more after the save has had time
 * to run, and a relaunch must give back the same numbers.
 */
using BaseGame;
using GameBase;
using Ramparts.Game.Tests.Scenario;
using static BaseGame.RewardItemControl;
using static Ramparts.Game.Tests.Economy.RewardRecords;

namespace Ramparts.Game.Tests.Economy;

/// <summary>A reward list granted in the booted game, closed, and found again after the game is quit and launched anew.</summary>
public sealed class RewardLaunchTests : IDisposable
{
    readonly BootedGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void EveryCardOfAListIsGrantedBeforeTheCloseAndKeptAcrossARelaunch()
    {
        var before = Stores();
        var closed = 0;
        var list = List(R(ItemType.Currency, ItemIndex.Gem, 25), R(ItemType.Currency, ItemIndex.KeyBossRush, 2),
            R(ItemType.Booster, ItemIndex.BoosterDrill, 1), R(ItemType.Cannon, ItemIndex.CannonRandomEpic, 3),
            R(ItemType.TechPart, ItemIndex.TechPartRandom, 2), R(ItemType.Gear, ItemIndex.GearRandomRare, 1),
            R(ItemType.Currency, ItemIndex.ResearchPoint, 4), R(ItemType.Currency, ItemIndex.TrailPoint, 3));
        Payout.GrantAndShow(list, onClose: () => closed++);
        var popup = game.Engine.Find.FirstActive<PopupRewardItemControl>()!;
        game.Frames(3);
        // This tap comes three frames after the popup appears, too early to close it, so the
        // callback must not have run.
        game.Tap(popup.GameObject);
        Assert.Equal(0, closed);
        Assert.True(popup.Exists);

        // The wait is capped at 60 frames, so a popup that never offers its close text fails the
        // asserts below instead of hanging the test.
        for (var i = 0; i < 60 && !popup.txtTapClose!.ActiveSelf; i++) game.Frames(1);
        game.Tap(popup.GameObject);
        // The second tap shows that onClose runs once however often the player taps.
        game.Tap(popup.GameObject);
        Assert.Equal(1, closed);
        var granted = Changes(before, Stores());
        var expected = new Dictionary<string, double>
        {
            ["gem"] = 25, ["keyBossRush"] = 2, ["drill"] = 1, ["cannonPieces"] = 3, ["techPieces"] = 2, ["research"] = 4, ["trail"] = 3,
        };
        // The random gear may land in either gear store, so only the sum is fixed at 1. Both keys
        // are then removed so that the rest can be compared exactly.
        Assert.Equal(1, granted.GetValueOrDefault("gearAtkPieces") + granted.GetValueOrDefault("gearHpPieces"));
        granted.Remove("gearAtkPieces");
        granted.Remove("gearHpPieces");
        Assert.Equal(expected, granted);
        Assert.Equal("25", TopBarControl.Instance!.txtGem!.Value);

        // The save pump writes the marked records on the following physics steps.
        game.Seconds(1);
        Assert.Null(game.Engine.Find.FirstActive<PopupRewardItemControl>());
        var shown = Stores();
        game.Relaunch();
        Assert.Equal(shown, Stores());
        Assert.Null(game.Engine.Find.FirstActive<PopupRewardItemControl>());
    }
}
