using Ramparts.Desktop.Drawing;
using Ramparts.Engine.Drawing;

namespace Ramparts.Game.Tests.Desktop;

public sealed class CoverCutTests
{
    // The battle's backdrop: a field a few pixels off the screen's corner, the lane over its top, the yard
    // below (overlapping the lane by a quarter pixel and ending a tenth of a pixel above the field).
    static readonly ScreenBox field = new(1, 4, 1081, 1924);
    static readonly ScreenBox lane = new(160.95f, 3.45f, 921.65f, 1058.75f);
    static readonly ScreenBox yard = new(1, 1058.5f, 1081, 1923.9f);

    static CoverCut Backdrop()
    {
        var cut = new CoverCut();
        cut.Offer(0, Shape.Rectangle, 255, field, 0f);
        cut.Offer(1, Shape.Rectangle, 255, lane, 0f);
        cut.Offer(2, Shape.Rectangle, 255, yard, 0f);
        return cut;
    }

    [Fact]
    public void TheFieldUnderTheLaneAndTheYardIsDrawnAsWhatTheyLeaveWithTheCoversOwnEdges()
    {
        var cut = Backdrop();
        Assert.True(cut.Cut(0, field));
        Assert.Equal(
            new[]
            {
                new ScreenBox(field.Left, yard.Bottom, field.Right, field.Bottom),
                new ScreenBox(field.Left, field.Top, lane.Left, yard.Top),
                new ScreenBox(lane.Right, field.Top, field.Right, yard.Top),
            },
            cut.Pieces.ToArray());
    }

    [Theory]
    // Not overlapped by a later cover: drawn whole.
    [InlineData(500, 1500, 60, 60, 2, false, -1)]
    [InlineData(50, 300, 60, 60, 0, false, -1)]
    // Under the lane and the yard all over: nothing left to draw.
    [InlineData(541, 1000, 200, 300, 0, true, 0)]
    // Reaching out of the lane on the left: the part outside it stays.
    [InlineData(150, 400, 60, 60, 0, true, 1)]
    public void ARectangleIsCutOnlyByCoversDrawnAfterIt(float x, float y, float w, float h, int order, bool cut, int pieces)
    {
        var covers = Backdrop();
        Assert.Equal(cut, covers.Cut(order, ScreenBox.Of(new Vector2(x, y), new Vector2(w, h))));
        if (cut) Assert.Equal(pieces, covers.Pieces.Length);
    }

    [Theory]
    [InlineData(541, 600, 0, true)]
    [InlineData(541, 600, 2, false)]
    // Within a pixel of the lane's edge: the rasteriser may reach past it, so it is drawn.
    [InlineData(190.5f, 600, 0, false)]
    [InlineData(120, 600, 0, false)]
    public void AShapeIsHiddenOnlyWhenALaterCoverHoldsAllItMayTouch(float x, float y, int order, bool hidden)
    {
        var covers = Backdrop();
        Assert.Equal(hidden, covers.Hidden(order, ScreenBox.Of(new Vector2(x, y), new Vector2(60, 60))));
    }

    [Fact]
    public void SmallSeeThroughOrTurnedRectanglesCoverNothing()
    {
        var covers = new CoverCut();
        covers.Offer(0, Shape.Rectangle, 255, ScreenBox.Of(new Vector2(500, 500), new Vector2(100, 100)), 0f);
        covers.Offer(1, Shape.Rectangle, 254, field, 0f);
        covers.Offer(2, Shape.Rectangle, 255, field, 5f);
        covers.Offer(3, Shape.RoundedRectangle, 255, field, 0f);
        var box = ScreenBox.Of(new Vector2(500, 500), new Vector2(40, 40));
        Assert.False(covers.Cut(-1, box));
        Assert.False(covers.Hidden(-1, box));
    }
}
