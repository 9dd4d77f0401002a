/*
 * Checks that a connector line joined between two cells keeps its ends on them when its parent is
 * scaled, and that its pass state swaps which stroke is shown.
 */
using BaseGame;
using Ramparts.Engine;
using Ramparts.Engine.UI;

namespace Ramparts.Game.Tests.UI;

/// <summary>The tree screens' connector line, as the window draws it.</summary>
public sealed class MapLineTests : GameTest
{
    [Fact]
    public void AConnectedLineAndItsHighlightRunFromOneCellToTheOtherUnderAScaledParent()
    {
        var canvas = Canvas.Create("canvas", 0);
        var holder = GameObject.NewUI("scaled", canvas.Transform);
        holder.Transform.LocalScale = new Vector2(0.8f, 0.8f);
        var line = MapLineTemplate.Build();
        line.Transform.SetParent(holder.Transform, false);
        var from = new Vector2(200, 1200);
        var to = new Vector2(500, 800);
        var map = line.GetComponent<MapLineUI>()!;
        map.Connect(from, to);

        // Inactive strokes are included, so a highlight that is switched off is measured too. Each
        // has to make up for the 0.8 scale of the parent to end within 0.01 of its cell.
        foreach (var stroke in line.GetComponentsInChildren<UiLine>(includeInactive: true))
        {
            var (start, end) = stroke.WorldEnds;
            Assert.True(Vector2.Distance(from, start) < 0.01f, $"starts at {start}");
            Assert.True(Vector2.Distance(to, end) < 0.01f, $"ends at {end}");
        }

        // The base line goes off by its component, as deactivating its object would hide its
        // children too.
        map.SetLineState(true);
        Assert.True(map.linePass!.ActiveSelf);
        Assert.False(line.GetComponent<UiLine>()!.Enabled);
        map.SetLineState(false);
        Assert.False(map.linePass.ActiveSelf);
        Assert.True(line.GetComponent<UiLine>()!.Enabled);
    }
}
