/*
 * Tests the countdown callback a button registers for its placement: one call at once, then one
 * per real second while the placement cools, until the countdown removes itself. Where cooling
 * matters, a test starts it directly with AddAdCooldown, without showing an advert.
 */
using GameBase;
using Ramparts.Engine;
using Xunit;
using AdsPos = GameBase.AdsManager.AdsPos;

namespace Ramparts.Game.Tests.Services.Ads;

public sealed class AdCooldownActionTests : AdsTest
{
    readonly GameObject button;

    public AdCooldownActionTests() => button = new GameObject("AdButton");

    [Fact]
    public void A_ready_placement_calls_back_once_inside_the_call_and_leaves_no_countdown()
    {
        var calls = 0;
        Ads.ObjectAdCooldownAction(AdsPos.spin, button, () => calls++);
        Assert.Equal(1, calls);
        Assert.False(Ads.HasAdCooldownAction(AdsPos.spin));
    }

    [Fact]
    public void A_cooling_placement_calls_back_each_real_second_and_once_more_when_ready()
    {
        Ads.AddAdCooldown(AdsPos.spin);
        var calls = 0;
        Ads.ObjectAdCooldownAction(AdsPos.spin, button, () => calls++);
        Assert.Equal(1, calls);
        // At four times the speed, 3.05 seconds still add only three calls to the first, 1 + 3 =
        // 4; a countdown on game time would have made about twelve.
        Engine.Time.TimeScale = 4;
        Seconds(3.05);
        Assert.Equal(4, calls);
        Assert.True(Ads.HasAdCooldownAction(AdsPos.spin));
        Engine.Time.TimeScale = 1;
        Seconds(Capping);
        Assert.False(Ads.HasAdCooldownAction(AdsPos.spin));
        var final = calls;
        Seconds(3);
        Assert.Equal(final, calls);
    }

    [Fact]
    public void A_second_countdown_replaces_the_first()
    {
        Ads.AddAdCooldown(AdsPos.wall_exp);
        int first = 0, second = 0;
        Ads.ObjectAdCooldownAction(AdsPos.wall_exp, button, () => first++);
        Ads.ObjectAdCooldownAction(AdsPos.wall_exp, button, () => second++);
        // Both registrations call back at once. The first is then replaced and stays at 1, while
        // the second gets two ticks more, 1 + 2 = 3.
        Seconds(2.05);
        Assert.Equal(1, first);
        Assert.Equal(3, second);
    }

    [Fact]
    public void A_hidden_object_silences_the_countdown_which_still_ends_when_ready()
    {
        Ads.AddAdCooldown(AdsPos.craft_energy);
        var calls = 0;
        Ads.ObjectAdCooldownAction(AdsPos.craft_energy, button, () => calls++);
        button.SetActive(false);
        Seconds(Capping + 2);
        // The one call is the immediate one, made before the button was hidden.
        Assert.Equal(1, calls);
        Assert.False(Ads.HasAdCooldownAction(AdsPos.craft_energy));
    }
}
