/*
 * Exercises a hold-enabled button press on a real canvas, driven by the engine's pointer input and
 * frame clock. The constructor builds a 200 by 200 button at the centre and records the engine
 * time of each click; the tests press there, let time run, and compare click times or scale.
 */
using GameBase;
using Ramparts.Engine;
using Ramparts.Engine.UI;
using Ramparts.Engine.Drawing;

namespace Ramparts.Game.Tests.Home;

public sealed class ButtonPressTests : GameTest
{
    readonly ButtonPress press;
    readonly Transform button;
    readonly List<float> clicks = new();

    public ButtonPressTests()
    {
        var canvas = Canvas.Create("Canvas", 0);
        var rt = HomeUiKit.Rect("Hold", canvas.Transform, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(200, 200));
        // A starting scale other than 1 shows that the press shrinks relative to it and that
        // release returns to it, not to 1.
        rt.LocalScale = new Vector2(1.2f);
        HomeUiKit.Box(rt, Color.White);
        var widget = rt.GameObject.AddComponent<Button>();
        press = ButtonPress.Attach(widget, hold: true);
        press.Clicked += () => clicks.Add(Engine.Time.Time);
        button = rt;
    }

    /// <summary>Presses the button through the pointer, holds it for <paramref name="seconds"/>, releases it.</summary>
    void Hold(double seconds)
    {
        // The pointer goes to the screen's centre, where the button is anchored; the single frames
        // let the engine see the press and the release.
        var centre = new Vector2(ScreenSpace.Width / 2f, ScreenSpace.Height / 2f);
        Engine.Input.SetPointer(centre, true);
        Frames(1);
        Seconds(seconds);
        Engine.Input.SetPointer(centre, false);
        Frames(1);
    }

    [Theory]
    [InlineData(0.3, new[] { 0.0 })]
    [InlineData(0.75, new[] { 0.0, 0.5, 0.6, 0.7 })]
    public void AHeldButtonClicksAtOnceThenEveryTenthAfterHalfASecond(double holdSeconds, double[] expected)
    {
        Hold(holdSeconds);
        // The extra second after release would expose a repeat that kept firing.
        Seconds(1);

        Assert.Equal(expected.Length, clicks.Count);
        // Times count from the first click, with 0.02 s of tolerance, a little over one 1/60 s
        // frame. Held for 0.75 s, the button repeats at 0.5, 0.6 and 0.7; 0.8 falls after the
        // release.
        for (var i = 0; i < expected.Length; i++)
            Assert.InRange(clicks[i] - clicks[0], expected[i] - 0.02, expected[i] + 0.02);
    }

    [Fact]
    public void APressShrinksTheButtonAndTheReleaseRestoresItsScale()
    {
        Engine.Input.SetPointer(new Vector2(ScreenSpace.Width / 2f, ScreenSpace.Height / 2f), true);
        Seconds(0.2);
        // 1.2 x 0.9 = 1.08: a pressed button stands at nine tenths of its own scale.
        Assert.Equal(1.08f, button.LocalScale.X, 3);
        Engine.Input.SetPointer(new Vector2(ScreenSpace.Width / 2f, ScreenSpace.Height / 2f), false);
        Seconds(0.2);
        Assert.Equal(1.2f, button.LocalScale.X, 3);
    }
}
