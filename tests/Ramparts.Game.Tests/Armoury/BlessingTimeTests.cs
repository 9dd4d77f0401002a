/*
 * Plays real seconds and compares the time left in Record with the factor in force, the engine's
 * time scale and the top bar icons. One second is taken by the activation or the launch itself and
 * another as each second passes, so 4 saved seconds read 3 right after launch. The icon goes and
 * the time scale is restored one tick after the count reaches 0, so a blessing of Timer seconds
 * has fully ended after Timer + 0.5. Tests that restart use the base class's Relaunch, which sets
 * the short Timer again.
 */
using BaseGame;
using GameBase;

namespace Ramparts.Game.Tests.Armoury;

/// <summary>The countdowns on real time, the speed blessing's hold on the time scale, and blessings across a restart.</summary>
public sealed class BlessingTimeTests : BlessingGameTest
{
    static GamePlayController Driver => GamePlayController.Instance!;

    [Fact]
    public void TheSpeedBlessingRunsTheGameFasterAndEveryResumeRestoresItUntilItEnds()
    {
        LaunchWith(21);
        Tap(TapBless()!.blockSpeed.btnWatchAd!);
        var speed = Settings.blSpeedMin;
        Assert.Equal(speed, Game.Engine.Time.TimeScale);

        // Game time gained over one real second equals the time scale, so the difference is the
        // speed factor itself.
        var before = Game.Engine.Time.TimeAsDouble;
        Play(1);
        Assert.Equal(speed, Game.Engine.Time.TimeAsDouble - before, 2);

        Driver.PauseGame();
        Play(1);
        Assert.Equal(0f, Game.Engine.Time.TimeScale);
        Driver.ResumeGame();
        Assert.Equal(speed, Game.Engine.Time.TimeScale);

        // Two seconds have passed already, one of them paused, so another Timer seconds goes well
        // beyond the end.
        Play(Timer);
        Assert.Equal(0, Record.BlessingSpeedTimeLeft);
        Assert.Equal(1f, Game.Engine.Time.TimeScale);
        Assert.False(Icon(BlessingKind.Speed).GameObject.ActiveSelf);
        // A pause and resume after the end must come back to 1, not to the speed that held before.
        Driver.PauseGame();
        Driver.ResumeGame();
        Assert.Equal(1f, Game.Engine.Time.TimeScale);
    }

    [Fact]
    public void ThePauseHoldsWhenTheSpeedBlessingEndsAndTheCountdownRunsOnRealTime()
    {
        LaunchWith(21);
        Tap(TapBless()!.blockSpeed.btnWatchAd!);
        Driver.PauseGame();
        // The time scale is 0 throughout, so the count can reach 0 only if it runs on real time.
        // The end must not lift the pause either: the scale stays 0 until ResumeGame, which then
        // gives 1.
        Play(Timer + 0.5);
        Assert.Equal(0, Record.BlessingSpeedTimeLeft);
        Assert.False(Manager.IsRunning(BlessingKind.Speed));
        Assert.Equal(0f, Game.Engine.Time.TimeScale);
        Driver.ResumeGame();
        Assert.Equal(1f, Game.Engine.Time.TimeScale);
    }

    [Fact]
    public void TheDeveloperSpeedMultipliesTheBlessingAndStaysAfterIt()
    {
        LaunchWith(21);
        // Set before the activation, so the scale becomes the product of both speeds; when the
        // blessing ends its factor falls to 1 and 2 * 1 = 2 remains.
        Manager.cheatSpeed = 2f;
        Tap(TapBless()!.blockSpeed.btnWatchAd!);
        Assert.Equal(2f * Settings.blSpeedMin, Game.Engine.Time.TimeScale, 4);
        Play(Timer + 0.5);
        Assert.Equal(2f, Game.Engine.Time.TimeScale);
    }

    /// <summary>Saved blessings start at launch with the factor of their saved level, each taking its first second at once.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(9)]
    public void SavedBlessingsResumeAtLaunchWithTheFactorsOfTheirLevels(int level)
    {
        LaunchWith(21, new UserBlessing
        {
            BlessingGoldLevel = level, BlessingGoldTimeLeft = 4, BlessingGoldFirst = true,
            BlessingAtkLevel = level, BlessingAtkTimeLeft = 4, BlessingAtkFirst = true,
            BlessingSpeedLevel = level, BlessingSpeedTimeLeft = 4, BlessingSpeedFirst = true,
        });
        // Read right after launch: each count has gone from 4 to 3.
        Assert.Equal((3, 3, 3), (Record.BlessingGoldTimeLeft, Record.BlessingAtkTimeLeft, Record.BlessingSpeedTimeLeft));
        Assert.Equal(Settings.blGoldMin + Settings.blGoldPerLevel * level, Manager.GetCurrentBlGoldValue(), 4);
        Assert.Equal(Settings.blAtkMin + Settings.blAtkPerLevel * level, Manager.GetCurrentBlAtkValue(), 4);
        Assert.Equal(Settings.blSpeedMin + Settings.blSpeedPerLevel * level, Manager.CurrentTimeScale(), 4);
        Assert.Equal(Manager.CurrentTimeScale(), Game.Engine.Time.TimeScale);
        foreach (var kind in BlessingKinds.All) Assert.True(Icon(kind).GameObject.ActiveSelf);
    }

    [Fact]
    public void EnemiesTakeTheAttackBlessingsShareOfEveryHit()
    {
        LaunchWith(21, new UserBlessing { BlessingAtkTimeLeft = 60, BlessingAtkFirst = true });
        // Enemies appear some time after the launch, so the search steps a frame at a time and
        // gives up after 1200.
        EnemyBaseControl? enemy = null;
        for (var i = 0; i < 1200 && enemy == null; i++)
        {
            Game.Frames(1);
            enemy = Game.Engine.Find.FirstActive<EnemyBaseControl>();
        }
        Assert.NotNull(enemy);
        var hp = enemy!.hp;
        // With a hit of 1, the hit points lost are the attack factor itself; at level 0 that is
        // the minimum.
        enemy.TakeDamage(1, 0);
        Assert.Equal(Settings.blAtkMin, hp - enemy.hp, 4);
    }

    [Fact]
    public void ARunningBlessingCarriesOnAfterARestartAndEndsOnTime()
    {
        LaunchWith(21);
        Tap(TapBless()!.blockGold.btnWatchAd!);
        Play(2.5);
        // The activation took one second and 2.5 s of play took two more: 6 - 3 = 3.
        Assert.Equal(Timer - 3, Record.BlessingGoldTimeLeft);

        Relaunch();
        // The relaunch takes one second of its own, so 3 becomes 2. Time left, First and
        // experience all come from the save.
        Assert.Equal(Timer - 4, Record.BlessingGoldTimeLeft);
        Assert.True(Record.BlessingGoldFirst);
        Assert.Equal(1, Record.BlessingGoldExp);
        Assert.True(Icon(BlessingKind.Gold).GameObject.ActiveSelf);
        Assert.Equal(Settings.blGoldMin, Manager.GetCurrentBlGoldValue());

        // Plays 3.5 s: the remaining 2 reach 0 after two ticks, and the third removes the icon.
        Play(Timer - 2.5);
        Assert.Equal(0, Record.BlessingGoldTimeLeft);
        Assert.False(Icon(BlessingKind.Gold).GameObject.ActiveSelf);
        Assert.Equal(1f, Manager.GetCurrentBlGoldValue());
        var gold = TapBless()!.blockGold;
        Assert.True(gold.btnWatchAd!.ActiveSelf && gold.iconAd!.ActiveSelf);

        Relaunch();
        Assert.Equal(0, Record.BlessingGoldTimeLeft);
        Assert.False(Icon(BlessingKind.Gold).GameObject.ActiveSelf);
    }

    [Fact]
    public void ABlessingSavedWithOneSecondLeftIsOverAtLaunchAndItsCountdownEndsASecondLater()
    {
        LaunchWith(21, new UserBlessing { BlessingSpeedTimeLeft = 1, BlessingSpeedFirst = true });
        // The launch takes the single second left, so the factor is already 1 while the icon stays
        // until the next tick, which the 1.1 s below covers.
        Assert.Equal(0, Record.BlessingSpeedTimeLeft);
        Assert.Equal(1f, Manager.CurrentTimeScale());
        Assert.True(Icon(BlessingKind.Speed).GameObject.ActiveSelf);
        Play(1.1);
        Assert.False(Icon(BlessingKind.Speed).GameObject.ActiveSelf);
        Assert.Equal(1f, Game.Engine.Time.TimeScale);
    }
}
