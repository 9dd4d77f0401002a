/*
 * Checks a card grid's arithmetic on its own, then the same grid as the content of a masked,
 * scrolling window. Both tests build their grid through one helper, so the expected numbers come
 * from its cell size, spacing and padding. Layout is forced with Rebuild before positions or the
 * scroll range are read. Input is queued on the engine and takes effect when a frame runs.
 */
using Ramparts.Engine.UI;

namespace Ramparts.Engine.Tests;

/// <summary>The grid layout, the scroll view and the clipping mask of a scrolling card list.</summary>
public sealed class ScrollViewTests : EngineTest
{
    readonly Canvas canvas;

    public ScrollViewTests() => canvas = Ui.Root("canvas", 0);

    /// <summary>
    /// Cells start as 1 x 1 boxes, so a later size of 100 x 50 can only come from the layout.
    /// </summary>
    GridLayoutGroup Grid(Transform parent, int children, int columns)
    {
        var go = GameObject.NewUI("grid", parent);
        var grid = go.AddComponent(new GridLayoutGroup
        {
            CellSize = new Vector2(100, 50), Spacing = new Vector2(10, 20), Padding = 5, Columns = columns, FitHeight = true, FitWidth = true,
        });
        for (var i = 0; i < children; i++) Ui.Box("cell" + i, go.Transform, 1, 1);
        return grid;
    }

    [Fact]
    public void TheGridFillsRowsTopDownAndCentresEachRowItsSizeFollowingTheRows()
    {
        var grid = Grid(canvas.Transform, 5, 3);
        grid.Transform.GetChild(4).GameObject.SetActive(false);
        grid.Rebuild();
        var cell = (RectTransform)grid.Transform.GetChild(0);
        Assert.Equal(new Vector2(100, 50), cell.SizeDelta);
        Vector2 At(int i) => ((RectTransform)grid.Transform.GetChild(i)).AnchoredPosition;
        // Columns are 110 apart (100 + 10) around the centre, and the first row's middle lies 5 +
        // 25 below the top.
        Assert.Equal(new Vector2(-110, -30), At(0));
        Assert.Equal(new Vector2(110, -30), At(2));
        // The second row holds one active cell (the fifth is hidden), in the middle.
        Assert.Equal(new Vector2(0, -100), At(3));
        Assert.Equal(2, grid.Rows);
        Assert.Equal(new Vector2(2 * 5 + 3 * 110 - 10, 2 * 5 + 2 * 70 - 20), grid.GameObject.RectTransform!.SizeDelta);
    }

    [Fact]
    public void DraggingOrTheWheelScrollsWithinTheContentAndTheMaskClipsTouches()
    {
        var view = Ui.Box("view", canvas.Transform, 400, 300);
        view.GameObject.AddComponent<RectMask>();
        var grid = Grid(view.Transform, 30, 3);
        var content = grid.GameObject.RectTransform!;
        content.AnchorMin = content.AnchorMax = content.Pivot = new Vector2(0.5f, 1f);
        grid.Rebuild();
        var scroll = view.GameObject.AddComponent(new ScrollRect { Content = content });
        // Thirty cells in three columns make 10 rows, 690 high; less the 300 window, that leaves
        // 390 to scroll.
        Assert.Equal(10 + 10 * 70 - 20 - 300, scroll.MaxOffset);

        // The first row shows at the window's top; the fifth lies below the window, where a touch reaches nothing.
        Assert.Equal("cell1", Engine.Ui.Raycast(Ui.Centre + new Vector2(0, -140))?.GameObject.Name);
        Assert.Null(Engine.Ui.Raycast(Ui.Centre + new Vector2(0, 300)));

        // The press is at y 960 and the last move at 700, so the content follows by 260, inside
        // the 390 limit.
        Engine.Input.SetPointer(Ui.Centre, true);
        Frames(1);
        foreach (var y in new[] { 900f, 800f, 700f })
        {
            Engine.Input.SetPointer(new Vector2(540, y), true);
            Frames(1);
        }
        Engine.Input.SetPointer(new Vector2(540, 700), false);
        Frames(1);
        Assert.Equal(260, scroll.Offset, 3);

        Engine.Input.SetPointer(Ui.Centre, false);
        Engine.Input.AddScroll(-10);
        Frames(1);
        // Ten notches would pass the end, so the offset stops at the maximum.
        Assert.Equal(scroll.MaxOffset, scroll.Offset);
        Engine.Input.AddScroll(1);
        Frames(1);
        Assert.Equal(scroll.MaxOffset - ScrollRect.WheelStep, scroll.Offset);
        scroll.ScrollTo(-50);
        Assert.Equal(0, scroll.Offset);
    }
}
