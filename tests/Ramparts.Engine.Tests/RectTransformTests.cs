/*
 * Checks where a RectTransform ends up from its anchors, pivot, size delta and anchored position,
 * first inside a parent, then in world units under a canvas, then on a rotated parent. The
 * parent-space tests build a 400 x 200 parent with a child and compare plain numbers, so the
 * expected values can be worked out by hand from the parent's corners.
 */
using Ramparts.Engine.Drawing;
using Ramparts.Engine.UI;

namespace Ramparts.Engine.Tests;

public sealed class RectTransformTests : EngineTest
{
    // A parent of 400 x 200 with its pivot in the middle spans (-200,-100)..(200,100) locally.
    [Theory]
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 100, 50, 0, 0, -50, -25, 100, 50)]
    [InlineData(0f, 0f, 0f, 0f, 0f, 0f, 100, 50, 10, 20, -190, -80, 100, 50)]
    [InlineData(0f, 0f, 1f, 1f, 0.5f, 0.5f, -20, -40, 0, 0, -190, -80, 380, 160)]
    [InlineData(1f, 1f, 1f, 1f, 1f, 1f, 50, 50, 0, 0, 150, 50, 50, 50)]
    [InlineData(0f, 1f, 1f, 1f, 0.5f, 1f, 0, 30, 0, -10, -200, 60, 400, 30)]
    [InlineData(0.5f, 0f, 0.5f, 1f, 0f, 0.5f, 80, 0, 5, 0, 5, -100, 80, 200)]
    public void AnchorsPivotAndSizePlaceTheRectInItsParent(
        float aMinX, float aMinY, float aMaxX, float aMaxY, float pivotX, float pivotY,
        float sizeX, float sizeY, float posX, float posY,
        float minX, float minY, float width, float height)
    {
        // Size is the span between the anchors plus SizeDelta: in the third row 400 - 20 = 380 and
        // 200 - 40 = 160. The anchored position offsets the pivot from the anchor: in the fifth
        // row the top edge sits at 100 - 10 = 90, so a height of 30 puts the bottom at 60.
        var parent = GameObject.NewUI("parent").RectTransform!;
        parent.SizeDelta = new Vector2(400, 200);
        var rt = GameObject.NewUI("child", parent).RectTransform!;
        rt.AnchorMin = new Vector2(aMinX, aMinY);
        rt.AnchorMax = new Vector2(aMaxX, aMaxY);
        rt.Pivot = new Vector2(pivotX, pivotY);
        rt.SizeDelta = new Vector2(sizeX, sizeY);
        rt.AnchoredPosition = new Vector2(posX, posY);

        // Rect is measured from the pivot and LocalPosition is the pivot in the parent, so their
        // sum is in the parent's space. This holds because the child is neither rotated nor
        // scaled.
        var inParent = Rect.FromCorners(rt.LocalPosition + rt.Rect.Min, rt.LocalPosition + rt.Rect.Max);
        Assert.Equal(new Rect(minX, minY, width, height), inParent);
        Assert.Equal(new Vector2(width, height), rt.Size);
        // The pivot sits at the local position.
        Assert.Equal(new Vector2(minX + width * pivotX, minY + height * pivotY), rt.LocalPosition);
    }

    [Fact]
    public void SettingTheLocalPositionMovesTheAnchoredPosition()
    {
        var parent = GameObject.NewUI("parent").RectTransform!;
        parent.SizeDelta = new Vector2(400, 200);
        var rt = GameObject.NewUI("child", parent).RectTransform!;
        rt.AnchorMin = rt.AnchorMax = Vector2.Zero;
        // Both anchors are at the parent's lower left corner, (-200, -100), and (-150, -60) lies
        // (50, 40) from it.
        rt.LocalPosition = new Vector2(-150, -60);
        Assert.Equal(new Vector2(50, 40), rt.AnchoredPosition);
    }

    [Fact]
    public void StretchLeavesTheInsets()
    {
        var parent = GameObject.NewUI("parent").RectTransform!;
        parent.SizeDelta = new Vector2(400, 200);
        var rt = GameObject.NewUI("child", parent).RectTransform!;
        // Left edge -200 + 10 = -190, bottom edge -100 + 20 = -80, width 400 - 10 - 30 = 360,
        // height 200 - 20 - 40 = 140.
        rt.Stretch(left: 10, bottom: 20, right: 30, top: 40);
        var r = Rect.FromCorners(rt.LocalPosition + rt.Rect.Min, rt.LocalPosition + rt.Rect.Max);
        Assert.Equal(new Rect(-190, -80, 360, 140), r);
    }

    [Fact]
    public void UnderACanvasAPixelIsAHundredthOfAWorldUnit()
    {
        var canvas = Ui.Root("canvas", 0);
        // 1080 x 1920 pixels centred on the world origin.
        Assert.Equal(new Rect(-5.4f, -9.6f, 10.8f, 19.2f), Round(canvas.RectTransform.WorldRect));

        var corner = GameObject.NewUI("top left", canvas.Transform).RectTransform!;
        // With anchor and pivot both at the top left, the 2 x 1 unit box hangs down from y = 9.6,
        // so its minimum y is 8.6. That top left corner maps to screen (0, 0).
        corner.AnchorMin = corner.AnchorMax = corner.Pivot = new Vector2(0, 1);
        corner.SizeDelta = new Vector2(200, 100);
        var world = Round(corner.WorldRect);
        Assert.Equal(new Rect(-5.4f, 8.6f, 2f, 1f), world);
        Assert.Equal(new Vector2(0, 0), Vector2.Round(ScreenSpace.CanvasWorldToScreen(new Vector2(world.X, world.Y + world.Height))));
        Assert.Equal(new Vector2(-4.4f, 9.1f), Round(corner.TransformPoint(corner.Rect.Center)));
    }

    /// <summary>
    /// Scaling by a hundredth in floats leaves tiny errors; rounding to 4 places lets the tests
    /// compare exactly.
    /// </summary>
    static float R(float f) => MathF.Round(f, 4);
    static Rect Round(Rect r) => new(R(r.X), R(r.Y), R(r.Width), R(r.Height));
    static Vector2 Round(Vector2 v) => new(R(v.X), R(v.Y));

    [Fact]
    public void AWidgetOnATurningParentGoesRoundWithItAndStaysUpright()
    {
        var wheel = GameObject.NewUI("wheel").RectTransform!;
        wheel.SizeDelta = new Vector2(400, 400);
        var card = GameObject.NewUI("card", wheel).RectTransform!;
        card.SizeDelta = new Vector2(40, 60);
        card.AnchoredPosition = new Vector2(0, 100);
        // A quarter turn carries the card's centre from (0, 100) to (-100, 0). Its size stays 40 x
        // 60 and does not become 60 x 40.
        wheel.LocalRotation = 90f;
        var r = card.WorldRect;
        Assert.Equal(-100f, r.Center.X, 3);
        Assert.Equal(0f, r.Center.Y, 3);
        Assert.Equal(new Vector2(40, 60), r.Size);
        wheel.LocalRotation = 45f;
        // The enclosing box of a square turned by 45 degrees would be about 566 wide; WorldRect
        // keeps the unrotated size.
        Assert.Equal(new Vector2(400, 400), wheel.WorldRect.Size);
    }
}
