/*
 * Drives the blessing popup through taps and reads the outcome from its labels, the saved Record,
 * the top bar icons and the Manager's factors. Each test calls LaunchWith before TapBless, because
 * the launch restarts the game and the popup must be fetched from the new run. A free activation
 * takes effect within the tap, while one paid by advert takes effect once the overlay's countdown
 * has run and the overlay is closed. An activation lasts the base class's Timer of 6 s, so a test
 * can play past its end.
 */
using BaseGame;
using GameBase;

namespace Ramparts.Game.Tests.Armoury;

/// <summary>The blessing popup as the player meets it in the booted game: the gate, the free first activation, the advert after it.</summary>
public sealed class BlessingPopupTests : BlessingGameTest
{
    static AdvertService Sdk => AdvertService.Current;

    [Fact]
    public void BelowTheBlessingStageTheButtonNamesTheStageAndOpensNothing()
    {
        // One stage below the gate of 21 that the toast names.
        LaunchWith(20);
        Assert.Null(TapBless());
        var toast = ToastManager.Instance!.toastMessage!;
        Assert.True(toast.GameObject.ActiveInHierarchy);
        Assert.Equal("Unlock at Stage 1-21", toast.Value);
    }

    [Fact]
    public void TheFirstActivationIsFreeAndStartsTheCountdownWithItsFirstSecondTaken()
    {
        LaunchWith(21);
        var popup = TapBless()!;
        var gold = popup.blockGold;
        Assert.Contains("0.0%", gold.textDes!.PlainText);
        Assert.False(gold.iconAd!.ActiveSelf);
        Assert.True(gold.btnWatchAd!.ActiveSelf);
        Assert.False(gold.frameActive!.ActiveSelf);
        Assert.Equal(("1", "0/2"), (gold.txtLevel!.Value, gold.txtExp!.Value));

        Tap(gold.btnWatchAd);
        Assert.Null(Sdk.Overlay);
        Assert.True(Record.BlessingGoldFirst);
        // The activation grants 6 s and takes the first at once, leaving 5. It also counts as one
        // experience, short of the first need of 2, so the level stays 0.
        Assert.Equal((1, 0, Timer - 1), (Record.BlessingGoldExp, Record.BlessingGoldLevel, Record.BlessingGoldTimeLeft));
        Assert.False(gold.btnWatchAd.ActiveSelf);
        Assert.True(gold.frameActive.ActiveSelf);
        Assert.Equal("0m5s", gold.txtTimeLeft!.Value);
        // The duration in this text does not follow the shortened Timer.
        Assert.Equal("Increase Gold Obtain Amount\n150.0%\n15 minute", gold.textDes.PlainText);
        Assert.Equal("1/2", gold.txtExp.Value);
        Assert.Equal(Settings.blGoldMin, Manager.GetCurrentBlGoldValue());
        Assert.True(Icon(BlessingKind.Gold).GameObject.ActiveSelf);
        Assert.Equal("00:05", Icon(BlessingKind.Gold).txtTime!.Value);
        Assert.False(Icon(BlessingKind.Atk).GameObject.ActiveSelf);
        Assert.Equal(1f, Manager.GetCurrentBlAtkValue());

        // Two whole seconds pass in 2.5 s, so 5 becomes 3; the half second keeps the check away
        // from a tick.
        Play(2.5);
        Assert.Equal("0m3s", gold.txtTimeLeft.Value);
        Assert.Equal("00:03", Icon(BlessingKind.Gold).txtTime!.Value);
        Assert.Contains("Firebase.LogEvent: blessing_gold", LogLines());
    }

    [Fact]
    public void ALaterActivationWaitsForTheWatchedAdvertAndLevelsUpAtTheNeed()
    {
        LaunchWith(21);
        var popup = TapBless()!;
        var atk = popup.blockAtk;
        Tap(atk.btnWatchAd!);
        // Runs out the free activation, which leaves its one experience behind and makes the next
        // activation cost an advert.
        Play(Timer + 0.5);
        Assert.Equal(0, Record.BlessingAtkTimeLeft);
        Assert.False(Icon(BlessingKind.Atk).GameObject.ActiveSelf);
        Assert.True(atk.btnWatchAd!.ActiveSelf);
        Assert.True(atk.iconAd!.ActiveSelf);
        Assert.Equal(1f, Manager.GetCurrentBlAtkValue());

        Tap(atk.btnWatchAd);
        Assert.NotNull(Sdk.Overlay);
        // Opening the advert grants nothing yet: experience, level and time are as they were
        // before the tap.
        Assert.Equal((1, 0, 0), (Record.BlessingAtkExp, Record.BlessingAtkLevel, Record.BlessingAtkTimeLeft));

        Play(Sdk.Settings.countdownSeconds + 0.1);
        Sdk.Overlay?.Close();
        Game.Frames(2);
        // The second activation brings experience to 1 + 1 = 2, which meets the need, so it
        // returns to 0 and the level rises to 1. The popup shows the level plus one, hence "2",
        // and the next need of 3.
        Assert.Equal((0, 1), (Record.BlessingAtkExp, Record.BlessingAtkLevel));
        // A range, since the count has already lost its first second when it is read.
        Assert.True(Record.BlessingAtkTimeLeft is > 0 and < Timer);
        Assert.Equal(("2", "0/3"), (atk.txtLevel!.Value, atk.txtExp!.Value));
        Assert.Equal(Settings.blAtkMin + Settings.blAtkPerLevel, Manager.GetCurrentBlAtkValue(), 4);
        Assert.True(Icon(BlessingKind.Atk).GameObject.ActiveSelf);
    }

    /// <summary>The one loaded advert pays for gold; no other loads after it, so speed is refused with the toast.</summary>
    [Fact]
    public void WithNoAdvertToShowALaterActivationSaysSoAndChangesNothing()
    {
        // With both First flags set, neither tap is free. The speed experience of 1 would show a
        // wrongly granted activation, as a second one would level up.
        LaunchWith(21, new UserBlessing { BlessingGoldFirst = true, BlessingSpeedFirst = true, BlessingSpeedExp = 1 });
        var popup = TapBless()!;
        // Set after the launch, so the advert loaded by then can still be shown for gold, and the
        // request that follows it finds none.
        Sdk.Fill = AdvertFill.NoFill;
        Tap(popup.blockGold.btnWatchAd!);
        Play(Sdk.Settings.countdownSeconds + 0.1);
        Sdk.Overlay?.Close();
        Game.Frames(2);
        Assert.True(Record.BlessingGoldTimeLeft > 0);

        var speed = popup.blockSpeed;
        Assert.True(speed.iconAd!.ActiveSelf);
        Tap(speed.btnWatchAd!);
        Assert.Null(Sdk.Overlay);
        Assert.Equal(AdsManager.NotReadyToast, ToastManager.Instance!.toastMessage!.Value);
        Assert.Equal((1, 0, 0), (Record.BlessingSpeedExp, Record.BlessingSpeedLevel, Record.BlessingSpeedTimeLeft));
        Assert.Equal(1f, Game.Engine.Time.TimeScale);
    }

    [Fact]
    public void AtTheHighestLevelTheBarReadsMaxAndAnActivationAddsNoExperience()
    {
        // Levels count from 0 and each need passed adds one, so the number of needs is itself the
        // highest level.
        var top = BlessingSettings.Default.expNeedPassLevel.Count;
        LaunchWith(21, new UserBlessing { BlessingGoldLevel = top });
        var gold = TapBless()!.blockGold;
        Assert.Equal(((top + 1).ToString(), "MAX", 1f), (gold.txtLevel!.Value, gold.txtExp!.Value, gold.sliderExp!.Value));
        // BlessingGoldFirst is unset in this record, so the activation is free and the result can
        // be read straight after the tap.
        Tap(gold.btnWatchAd!);
        Assert.Equal((0, top), (Record.BlessingGoldExp, Record.BlessingGoldLevel));
        Assert.Equal(Settings.blGoldMin + Settings.blGoldPerLevel * top, Manager.GetCurrentBlGoldValue(), 4);
    }

    /// <summary>
    /// Copies the texts of the engine's console lines, so a test can look for a logged analytics
    /// event.
    /// </summary>
    List<string> LogLines()
    {
        var lines = new List<string>();
        foreach (var l in Game.Engine.LogConsole.Lines) lines.Add(l.text);
        return lines;
    }
}
