/*
 * Checks the boss bar: its timer text, fill, chest counter and result labels. Each test drives the
 * BossBar singleton built by HudTest and reads its widgets, letting frames pass where a pulse or
 * pop has to play out.
 */
using GameBase;

namespace Ramparts.Game.Tests.Battle.Hud;

public sealed class HudBossBarTests : HudTest
{
    /// <summary>
    /// Fractions of a second are dropped, so 125.9 gives 02:05 and 0.99 gives 00:00. Minutes do not
    /// roll over into hours and may take three digits.
    /// </summary>
    [Theory]
    [InlineData(125.9f, "02:05")]
    [InlineData(5f, "00:05")]
    [InlineData(0.99f, "00:00")]
    [InlineData(600f, "10:00")]
    [InlineData(6000f, "100:00")]
    public void The_time_left_shows_whole_minutes_and_seconds(float time, string expected)
    {
        BossBar.ShowTimeLeft(time);

        Assert.Equal(expected, BossBar.txtTime.Value);
        Assert.True(BossBar.txtTime.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_bar_starts_hidden_and_a_fill_shows_it()
    {
        Assert.Equal(0f, BossBar.canvasGroup.Alpha);
        Assert.False(BossBar.txtVictory.ActiveSelf);

        BossBar.SetHpFill(0.4f);
        Assert.Equal(1f, BossBar.canvasGroup.Alpha);
        Assert.Equal(0.4f, BossBar.hpFill.FillAmount);

        BossBar.ShowTimeLeft(30);
        BossBar.ShowChestCount(2);
        // Activating the bar again keeps it visible but hides the timer and chest icon left from
        // the earlier calls.
        BossBar.SetActive(true);
        Assert.Equal(1f, BossBar.canvasGroup.Alpha);
        Assert.False(BossBar.txtTime.GameObject.ActiveSelf);
        Assert.False(BossBar.chestIcon.ActiveSelf);
    }

    [Fact]
    public void Two_chest_counts_in_a_row_pulse_the_icon_and_show_the_last_number()
    {
        BossBar.ShowChestCount(3);
        Frames(10);
        Assert.True(BossBar.chestIcon.Transform.LocalScale.X > 1f);
        // The second count arrives while the first pulse still has the icon enlarged; the scale
        // must nevertheless settle at exactly one.
        BossBar.ShowChestCount(4);
        Frames(10);
        Assert.True(BossBar.chestIcon.Transform.LocalScale.X > 1f);

        Seconds(0.5);
        Assert.Equal("4", BossBar.txtChestCount.Value);
        Assert.Equal(Vector2.One, BossBar.chestIcon.Transform.LocalScale);
    }

    [Fact]
    public void A_label_pops_in_and_hides_itself_after_its_pop()
    {
        BossBar.ShowDefeat();
        Assert.True(BossBar.txtDefeat.ActiveSelf);
        Seconds(0.3);
        Assert.True(BossBar.txtDefeat.Transform.LocalScale.X > 0.9f);

        // By now 1.5 s have passed since the call, and the label has hidden itself without another
        // call.
        Seconds(1.2);
        Assert.False(BossBar.txtDefeat.ActiveSelf);
        Assert.False(BossBar.txtVictory.ActiveSelf);
    }
}
