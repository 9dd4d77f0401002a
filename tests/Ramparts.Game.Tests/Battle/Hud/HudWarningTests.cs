/*
 * Steps the battle HUD's warning frame by frame and checks its fade: Show starts a countdown of
 * about three seconds in _cd, and the canvas group's alpha follows it down to dark.
 */
namespace Ramparts.Game.Tests.Battle.Hud;

public sealed class HudWarningTests : HudTest
{
    [Fact]
    public void A_warning_flashes_three_times_and_ends_dark()
    {
        Assert.Equal(0f, Warning.canvasGroup.Alpha);
        Warning.Show();

        // Starting last at 1 keeps the first flash, lit from the first frame, from counting as a
        // rise, so three flashes give two.
        var flashes = 0;
        var last = 1f;
        for (var f = 0; f < 60 * 4; f++)
        {
            Frames(1);
            var a = Warning.canvasGroup.Alpha;
            if (a > last + 0.5f) flashes++;
            last = a;
        }

        Assert.Equal(2, flashes);
        Assert.Equal(0f, Warning.canvasGroup.Alpha);
        Assert.True(Warning._cd <= 0f);
    }

    [Fact]
    public void The_last_step_of_a_warning_shows_nothing()
    {
        Warning.Show();
        Warning._cd = 0.001f;
        Frames(1);

        Assert.Equal(0f, Warning.canvasGroup.Alpha);
    }

    [Fact]
    public void A_new_warning_during_one_starts_the_flashes_again()
    {
        Warning.Show();
        Seconds(2);
        Warning.Show();
        Frames(1);

        Assert.True(Warning._cd > 2.9f);
        Assert.True(Warning.canvasGroup.Alpha > 0.9f);
    }
}
