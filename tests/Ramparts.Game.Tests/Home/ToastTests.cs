/*
 * Steps toasts through engine time and reads their visibility and alpha to pin down how long they
 * stand and fade.
 */
using GameBase;

namespace Ramparts.Game.Tests.Home;

public sealed class ToastTests : GameTest
{
    readonly ToastManager toast;

    public ToastTests()
    {
        // No scene is loaded here, so the layout is built before its manager is read.
        ToastLayout.Build();
        toast = ToastManager.Instance!;
        Frames(1);
    }

    bool Visible => toast.toastMessage!.GameObject.ActiveInHierarchy;
    float Alpha => toast.toastObject!.Alpha;

    [Fact]
    public void AToastStandsTwoThirdsOfASecondThenFadesOutWithinOneSecond()
    {
        Assert.False(Visible);
        toast.Show("First");
        Seconds(0.6);
        Assert.True(Visible);
        Assert.Equal(1f, Alpha);

        // Shown after 0.6 seconds, the second toast starts the clock anew: it is still fading at
        // 0.85 of its own time and gone by 1.05.
        toast.Show("Second");
        Assert.Equal("Second", toast.toastMessage!.Value);
        Seconds(0.85);
        Assert.InRange(Alpha, 0.01f, 0.99f);
        Seconds(0.2);
        Assert.False(Visible);
    }

    [Fact]
    public void AToastWaitsWhileTimeStandsStill()
    {
        Engine.Time.TimeScale = 0;
        toast.Show(StageGate.LockMessage(51));
        Seconds(5);
        Assert.True(Visible);
        Assert.Equal(1f, Alpha);

        Engine.Time.TimeScale = 1;
        Seconds(1.05);
        Assert.False(Visible);
    }

    [Fact]
    public void ANoticeGivenItsSecondsStandsThatLongAndFadesOverItsLastThird()
    {
        toast.Show("A longer notice", 6f);
        Seconds(5.6);
        Assert.True(Visible);
        // Still opaque at 5.6 of 6 seconds: the fade takes about the last third of a second, not a
        // third of the whole time.
        Assert.Equal(1f, Alpha);
        Seconds(0.25);
        Assert.InRange(Alpha, 0.01f, 0.99f);
        Seconds(0.2);
        Assert.False(Visible);
    }
}
