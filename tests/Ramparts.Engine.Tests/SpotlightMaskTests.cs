/*
 * Checks a mask that dims the screen around a hole, or all of it, and decides which touches reach
 * the canvas below. The mask's canvas has order 50 and the game's button 10, so the mask is asked
 * first wherever it takes touches. Holes are given in world units, 100 pixels each, while raycasts
 * use screen pixels.
 */
using Ramparts.Engine.Drawing;
using Ramparts.Engine.UI;

namespace Ramparts.Engine.Tests;

public sealed class SpotlightMaskTests : EngineTest
{
    [Fact]
    public void TheScreenDimsAroundTheHoleAndTouchesPassThroughUnlessBlocked()
    {
        var canvas = Ui.Root("Hint", 50);
        var go = GameObject.NewUI("Mask", canvas.Transform);
        go.RectTransform!.Stretch();
        // Without padding the hole is exactly 200 x 100 pixels, which the area sum below relies
        // on.
        var mask = go.AddComponent(new SpotlightMask { Padding = 0 });
        var below = Ui.Box("Button", Ui.Root("Game", 10).Transform, 100, 100, 300, 0);
        Frames(1);

        // A hole of 2 x 1 units (200 x 100 pixels) at the screen's centre.
        mask.Show(new Rect(-1f, -0.5f, 2f, 1f));
        Frames(1);
        Assert.Same(below, Engine.Ui.Raycast(new Vector2(540 + 300, 960)));
        // The button lies 300 pixels to the right, so nothing is under the hole's centre.
        Assert.Null(Engine.Ui.Raycast(Ui.Centre));

        var dims = go.GetComponentsInChildren<Image>();
        var covered = 0f;
        // Adds up the dimming panels alone, told apart by name; their areas must equal the screen
        // less the hole, so a gap or an overlap would show in the sum.
        foreach (var image in dims)
            if (image.GameObject.Name.StartsWith("Dim", StringComparison.Ordinal)) covered += image.RectTransform.Rect.Width * image.RectTransform.Rect.Height;
        Assert.Equal(ScreenSpace.Width * ScreenSpace.Height - 200 * 100, covered, 1f);

        mask.BlocksTouches = true;
        // The hole is shown again after the switch, and the raycasts follow without a frame
        // between.
        mask.Show(new Rect(-1f, -0.5f, 2f, 1f));
        var hit = Engine.Ui.Raycast(new Vector2(540 + 300, 960));
        // The touch now stops at a panel directly under the mask, where it reached the button
        // before.
        Assert.Same(go, hit!.Transform.Parent!.GameObject);
        Assert.Null(Engine.Ui.Raycast(Ui.Centre));
    }

    [Fact]
    public void CoveredTheWholeScreenDimsAndABlockingMaskTakesEveryTouch()
    {
        var canvas = Ui.Root("Tutorial", 50);
        var go = GameObject.NewUI("Mask", canvas.Transform);
        go.RectTransform!.Stretch();
        var mask = go.AddComponent(new SpotlightMask { BlocksTouches = true });
        Ui.Box("Button", Ui.Root("Game", 10).Transform, 100, 100, 0, 0);
        mask.Show(new Rect(-0.5f, -0.5f, 1f, 1f));
        // Replaces the hole just shown: one active image the size of the screen remains.
        mask.Cover();
        Frames(1);

        var shown = go.GetComponentsInChildren<Image>().FindAll(i => i.GameObject.ActiveInHierarchy);
        Assert.Single(shown);
        Assert.Equal(new Vector2(ScreenSpace.Width, ScreenSpace.Height), shown[0].RectTransform.Rect.Size);
        // The button lies right under this point, and the covering image takes the touch instead.
        Assert.Same(shown[0].GameObject, Engine.Ui.Raycast(Ui.Centre)!.GameObject);
        Assert.Same(shown[0].GameObject, Engine.Ui.Raycast(new Vector2(30, 30))!.GameObject);
    }
}
