/*
 * Drives the battle wall through its life: built from the saved level, upgraded with gold, struck,
 * healed, broken and restarted. Every test calls Wall.SetData, because that call builds hit
 * points, price and look from the saved data; a saved level, wall or mode that matters is set
 * before it. The saved level and the gold live in the shared DataManager, so purchases are checked
 * there as well as on the wall. Run and RunSeconds then advance the battle for whatever depends on
 * time, such as healing, held purchases and the panel's texts.
 */
using GameBase;
using Ramparts.Engine.Drawing;
using Ramparts.Game.Tests.Battle.Enemies;

namespace Ramparts.Game.Tests.Battle.Wall;

public sealed class WallTests : EnemyTest
{
    static UserWallData WallData => DataManager.Instance!.UserData.WallData;

    static BattlePanelControl Panel => BattlePanelControl.Instance!;

    static void SetGold(double gold) => DataManager.Instance!.UserData.Currency.Gold = gold;

    /// <summary>The start of a battle rebuilds hit points and price from the saved level (built-in tuning, no bonus).</summary>
    [Theory]
    [InlineData(1, 500, 50)]
    [InlineData(2, 620, 70)]
    [InlineData(3, 752, 92)]
    [InlineData(11, 2240, 340)]
    public void SetDataBuildsHitPointsAndPriceFromTheLevel(int level, double hp, double price)
    {
        WallData.MainLevel = level;
        Wall.SetData(0);
        Assert.Equal(hp, Wall.MaxHp, 3);
        Assert.Equal(hp, Wall.CurrentHp, 3);
        Assert.Equal(price, Wall.UpgradePrice, 3);
        // Regeneration is one percent of the maximum per second, so it has to be rebuilt whenever
        // the maximum changes.
        Assert.Equal(hp * 0.01, Wall._hpRecoverPerSecond, 3);
    }

    /// <summary>Bought levels step from the new level and round the price factor down, so they differ from a rebuild.</summary>
    [Theory]
    [InlineData(1, 632, 70, 50)]
    [InlineData(2, 776, 90, 120)]
    [InlineData(10, 2360, 270, 1400)]
    public void EachBoughtLevelAddsHitPointsAndRaisesThePrice(int purchases, double hp, double price, double paid)
    {
        Wall.SetData(0);
        SetGold(10000);
        for (var i = 0; i < purchases; i++) Assert.True(Wall.UpWall());
        Assert.Equal(1 + purchases, WallData.MainLevel);
        Assert.Equal(hp, Wall.MaxHp, 3);
        Assert.Equal(hp, Wall.CurrentHp, 3);
        Assert.Equal(price, Wall.UpgradePrice, 3);
        Assert.Equal(10000 - paid, DataManager.Instance!.UserData.Currency.Gold, 3);
        Assert.Equal(purchases, DataManager.Instance!.UserData.UserProperty.count_upwall);
    }

    [Fact]
    public void ALevelNeedsTheWholePrice()
    {
        Wall.SetData(0);
        SetGold(49);
        Assert.False(Wall.UpWall());
        // A refused purchase must leave level, hit points, price and gold untouched; one gold
        // short is enough to refuse it.
        Assert.Equal((1, 500.0, 50.0, 49.0), (WallData.MainLevel, Wall.MaxHp, Wall.UpgradePrice, DataManager.Instance!.UserData.Currency.Gold));
        SetGold(50);
        Assert.True(Wall.UpWall());
        Assert.Equal(0, DataManager.Instance!.UserData.Currency.Gold);
    }

    [Fact]
    public void ARebuildKeepsTheShareOfHitPoints()
    {
        Wall.SetData(0);
        Wall._hpRecoverPerSecond = 0;
        Wall.TakeDamage(300);
        WallData.MainLevel = 11;
        Wall.SetData(0);
        // 300 damage leaves 200 of 500, a share of 0.4, which becomes 896 of the 2240 hit points
        // at level 11.
        Assert.Equal(2240 * 0.4, Wall.CurrentHp, 3);
    }

    /// <summary>A held button buys at once, again after 0.5 s, then each time a further 0.1 s has run out.</summary>
    [Fact]
    public void HoldingTheButtonRepeatsPurchases()
    {
        Wall.SetData(0);
        SetGold(100000);
        Wall.BtnUpWallDown();
        Assert.Equal(2, WallData.MainLevel);
        // Seven steps fall short of the 0.5 s wait and the eighth reaches it. After that one step
        // is shorter than 0.1 s and two are longer, so a purchase comes every second step.
        Run(7);
        Assert.Equal(2, WallData.MainLevel);
        Run(1);
        Assert.Equal(3, WallData.MainLevel);
        Run(1);
        Assert.Equal(3, WallData.MainLevel);
        Run(1);
        Assert.Equal(4, WallData.MainLevel);
        Run(2);
        Assert.Equal(5, WallData.MainLevel);

        Wall.BtnUpWallUp();
        Run(16);
        Assert.Equal(5, WallData.MainLevel);
    }

    [Fact]
    public void RegenerationRunsOnGameTimeOnly()
    {
        Wall.SetData(0);
        Run(1);
        Wall.TakeDamage(100);
        // With the time scale at zero, five seconds of running must heal nothing.
        Engine.Time.TimeScale = 0;
        RunSeconds(5);
        Assert.Equal(400, Wall.CurrentHp, 3);

        Engine.Time.TimeScale = 1;
        // Healing comes in whole ticks of 5 (one percent of 500) once a second, so 1.5 s gives
        // 405, not 407.5, and the next second completes the second tick.
        RunSeconds(1.5);
        Assert.Equal(405, Wall.CurrentHp, 3);
        RunSeconds(1);
        Assert.Equal(410, Wall.CurrentHp, 3);
        // Starting two below the maximum shows the cap: a full tick would otherwise reach 503.
        Wall._currentHp = 498;
        RunSeconds(2);
        Assert.Equal(500, Wall.CurrentHp, 3);
    }

    [Fact]
    public void StrikesTintTheWallAndBreakItUntilTheNextBattle()
    {
        Wall.SetData(0);
        Wall.TakeDamage(300);
        Assert.Equal(new Color(1, 0.4f, 0.4f), Wall.wallSpriteRenderer!.Color);

        // The strikes add up to 550 against 500 hit points, so the remainder is held at zero
        // instead of going negative.
        Wall.TakeDamage(250);
        Assert.True(Wall.die);
        Assert.Equal(0, Wall.CurrentHp);
        Assert.False(Wall.wallMain.GameObject.ActiveSelf);
        Assert.True(Panel.wallPos.ActiveSelf);
        Assert.True(BossHpControl.Instance!.txtDefeat.ActiveSelf);
        // A broken wall neither takes further damage nor regenerates; only RestartGame brings it
        // back.
        Wall.TakeDamage(10);
        RunSeconds(3);
        Assert.Equal(0, Wall.CurrentHp);

        Wall.RestartGame();
        Assert.Equal((false, 500.0, true), (Wall.die, Wall.CurrentHp, Wall.wallMain.GameObject.ActiveSelf));
        Assert.False(Panel.wallPos.ActiveSelf);
        Assert.Equal(Color.White, Wall.wallSpriteRenderer!.Color);
    }

    /// <summary>The wall stands at the panel's anchor, and the panel shows its hit points (flashing after a change), its price and its fortress picture.</summary>
    [Fact]
    public void ThePanelShowsTheWall()
    {
        BaseGame.WallManager.Instance!.wallSaveModel.equipWallID = 2;
        Wall.SetData(2);
        Run(2);
        Assert.Equal(Panel.wallPos.Transform.Position, Wall.wallMain.Position);
        Assert.False(Panel.wallPos.ActiveSelf);
        Assert.Equal("500/500", Panel.txtCurrentHp.Value);
        Assert.Equal("50", Panel.txtUpWallPrice.Value);
        // Wall ids count from 1 and the sprites from 0, so wall 2 uses index 1.
        Assert.Same(Panel.fortressGroundSprites[1], Panel.fortressGroundImg.Look);

        Wall.TakeDamage(120);
        Assert.Equal("<color=red>380</color>/500", Panel.txtCurrentHp.Value);
        SetGold(1000);
        Assert.True(Wall.UpWall());
        // The purchase adds its 132 to the current hit points as well as to the maximum: 380
        // becomes 512 and 500 becomes 632.
        Assert.Equal("<color=green>512</color>/632", Panel.txtCurrentHp.Value);
        Assert.Equal("70", Panel.txtUpWallPrice.Value);
        // Turned off after the purchase, which sets the rate anew, so that healing cannot change
        // the number while the colour runs out.
        Wall._hpRecoverPerSecond = 0;
        RunSeconds(0.2);
        Assert.Equal("512/632", Panel.txtCurrentHp.Value);
    }

    [Fact]
    public void TheSavedWallLevelPicksItsLook()
    {
        var walls = BaseGame.WallManager.Instance!;
        walls.wallSaveModel.listWallDBModel = new() { new BaseGame.WallDBModel { id = 3, level = 23 } };
        Wall.SetData(3);
        Run(1);
        Assert.NotNull(Wall._currentWallObj);
        Assert.Equal("Frost Wall III", Wall.wallSpriteRenderer!.Label);

        // Wall 4 is not in the saved list, so the previous wall's object has to go and the plain
        // fortress sprite takes its place.
        Wall.SetData(4);
        Run(1);
        Assert.Null(Wall._currentWallObj);
        Assert.Equal("Fortress Wall", Wall.wallSpriteRenderer!.Label);
        Assert.True(Wall.wallSpriteRenderer.Enabled);
    }

    [Fact]
    public void WithoutAWallTheBattleHasOneHitPointAndNoLook()
    {
        BaseGame.WallManager.Instance!.wallSaveModel.listWallDBModel = new() { new BaseGame.WallDBModel { id = 1, level = 5 } };
        QuietDriver().modeRunning = GamePlayController.ModeRunning.NonWall;
        Wall.SetData(1);
        Run(1);
        // The mode overrides the saved level 5 wall: hit points drop to 1, while the price stays
        // at its level 1 value of 50.
        Assert.Equal((1.0, 1.0, 50.0), (Wall.MaxHp, Wall.CurrentHp, Wall.UpgradePrice));
        // The bonus step recomputes the regeneration from the single hit point, as everywhere else.
        Assert.Equal(0.01, Wall._hpRecoverPerSecond, 6);
        Assert.False(Wall._currentWallObj!.ActiveSelf);
    }

    [Fact]
    public void ThePanelsUpgradeButtonBuysWhilePressedAndStopsOnRelease()
    {
        Wall.SetData(0);
        // This covers eight purchases (50 up to 190, 960 in all), more than a second of holding
        // makes, so it is the release that stops the buying.
        SetGold(1000);
        var at = ScreenSpace.CanvasWorldToScreen(Panel.btnUpWall.RectTransform!.WorldRect.Center);
        Engine.Input.SetPointer(at, true);
        Run(1);
        Assert.Equal(2, WallData.MainLevel);
        RunSeconds(1);
        Engine.Input.SetPointer(at, false);
        Run(1);
        var level = WallData.MainLevel;
        // One purchase on the press, one after 0.5 s and the repeats after it pass level 5 within
        // the second; the loose bound leaves room for frame rounding.
        Assert.True(level >= 5);
        RunSeconds(1);
        Assert.Equal(level, WallData.MainLevel);
    }
}
