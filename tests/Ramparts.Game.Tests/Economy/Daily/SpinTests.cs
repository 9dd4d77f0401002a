/*
 * Drives the spin wheel through the booted game with taps and simulated seconds, then checks its
 * counts, labels and badges. One test spends a whole day's spins through the Spin helper; the
 * other plays a single spin by hand, so that it can read the wheel while the reward popup is still
 * open. Both get their wheel from OpenWheel. Game time moves only as the tests run it, so each
 * wait has to cover the advert, the turn or the cooldown it stands for.
 */
using BaseGame;
using GameBase;
using Ramparts.Game.Tests.Scenario;
using static BaseGame.RewardItemControl;

namespace Ramparts.Game.Tests.Economy.Daily;

/// <summary>The spin wheel: the draw, where the wheel stops, and a day's spins (one free, then adverts a cooldown apart).</summary>
[LongRun(32)]
public sealed class SpinTests : DailyGameTest
{
    public SpinTests()
    {
        // Claimed before the relaunch, so the launch the tests play on starts with today's gift
        // already taken.
        BootedGame.ClaimTodaysGift();
        Game.Relaunch();
    }

    PopupSpinControl OpenWheel()
    {
        Game.Tap(Menu.btnOpen!);
        Game.Tap(Menu.iconSpin!);
        Game.Seconds(0.5);
        return SpinManager.Instance!.PopupControl!;
    }

    /// <summary>Presses spin (watching the advert when one is asked), lets the wheel stop, and closes the reward; answers whether it spun.</summary>
    bool Spin(PopupSpinControl wheel)
    {
        // The wait comes before the tap so that an advert has had its load time when the press
        // asks for one. On a free spin it is only idle time.
        Game.Seconds(AdvertService.Current.Settings.loadSeconds + 0.1);
        Game.Tap(wheel.btnSpin!.GameObject);
        if (AdvertService.Current.Overlay is { } advert)
        {
            Game.Seconds(AdvertService.Current.Settings.countdownSeconds + 0.2);
            advert.Close();
            Game.Frames(3);
        }
        // A refused press, as during the cooldown, leaves the wheel still; the helper answers
        // false here, before it would look for a reward popup.
        if (!wheel._rolling) return false;
        // Close is refused while the wheel turns.
        wheel.ClosePopup();
        Game.Seconds(PopupSpinControl.TurnSeconds + 0.2);
        Assert.True(wheel.Exists);
        Assert.NotNull(Game.Find<PopupRewardItemControl>());
        Game.CloseRewardPopups();
        return true;
    }

    [Fact]
    public void ADaysSpinsAreOneFreeThenAdvertsACooldownApart()
    {
        var wheel = OpenWheel();
        var limit = GameConfig.Instance!.adConfig.limitAdOneDaySpin;
        Assert.False(wheel.iconAd!.ActiveSelf);
        Assert.Equal($"Free ({limit})", wheel.txtRemaining!.Value);

        Assert.True(Spin(wheel));
        Assert.Equal(limit - 1, Data.RouletteSpin.Remaining);
        Assert.Equal(0f, wheel.wheel!.LocalRotation);
        Assert.True(wheel.iconAd.ActiveSelf && wheel.btnSpin!.Interactable);
        // -1 is the reading with no cooldown running: the free spin used one of the day's count
        // but started no wait.
        Assert.Equal(-1f, SpinManager.Cooldown);

        // The second spin needs an advert, which starts the cooldown: the third must wait for it.
        Assert.True(Spin(wheel));
        Assert.Equal(limit - 2, Data.RouletteSpin.Remaining);
        Assert.False(wheel.btnSpin.Interactable);
        Assert.Matches(@"^0[45]:\d\d$", wheel.txtRemaining.Value);
        Assert.False(Menu.notifySpin!.ActiveSelf);
        Assert.False(Spin(wheel));
        Assert.Equal(limit - 2, Data.RouletteSpin.Remaining);

        // Two spins are gone, so limit - 2 passes bring the count to 0, each waiting out the
        // cooldown that the spin before it started.
        for (var left = limit - 2; left > 0; left--)
        {
            Game.Seconds(GameConfig.Instance.adConfig.timerCappingAd + 1);
            Assert.True(wheel.btnSpin.Interactable);
            Assert.True(Menu.notifySpin.ActiveSelf);
            Assert.True(Spin(wheel));
        }
        // With the last cooldown waited out, the dead button and the hidden badge come from the
        // empty count and not from a running wait.
        Game.Seconds(GameConfig.Instance.adConfig.timerCappingAd + 1);
        Assert.Equal(0, Data.RouletteSpin.Remaining);
        Assert.Equal("Free (0)", wheel.txtRemaining.Value);
        Assert.False(wheel.btnSpin.Interactable);
        Assert.False(Menu.notifySpin.ActiveSelf);

        // The next day refills the spins, the first free again.
        RelaunchDaysLater(1);
        Assert.Equal(limit, Data.RouletteSpin.Remaining);
        Assert.True(Menu.notifySpin!.ActiveSelf);
    }

    [Fact]
    public void TheWheelGrantsTheRewardItsWonSlotShows()
    {
        var wheel = OpenWheel();
        var gems = Data.Currency.Gem;
        Game.Tap(wheel.btnSpin!.GameObject);
        Assert.True(wheel._rolling);
        Game.Seconds(PopupSpinControl.TurnSeconds + 0.2);
        var slots = SpinManager.Instance!.RewardList;
        var angle = wheel.wheel!.LocalRotation;
        // Reads the won slot back from the stopped wheel. i is the place in RewardList and
        // slots[i].index the place on the wheel: with 8 slots, index 2 stops at 3600 + 45 * 2 =
        // 3690. Single fails on no match or on two. The angle has to be read before the reward
        // closes, because closing turns the wheel back to 0.
        var won = Enumerable.Range(0, slots.Count).Single(i => SpinDraw.StopAngle(slots.Count, slots[i].index) == angle);
        var card = Game.Find<PopupRewardItemControl>()!.GetComponentInChildren<RewardItemControl>()!;
        var expected = SpinManager.Instance.RewardOf(won);
        Assert.Equal(RewardAmountText.Of(expected), card.value!.Value);
        Assert.Equal(wheel.itemList[slots[won].index].value!.Value, card.value.Value);
        Game.CloseRewardPopups();
        Assert.False(wheel._rolling);
        Assert.Equal(0f, wheel.wheel.LocalRotation);
        if (expected.index == ItemIndex.Gem) Assert.Equal(gems + expected.value, Data.Currency.Gem);
    }
}
