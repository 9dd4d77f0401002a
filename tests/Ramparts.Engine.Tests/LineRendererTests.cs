/*
 * Checks that a line takes part in the sorted drawables and where its ends lie in world space. The
 * object is made after the engine and shows up in that engine's drawables without being handed to
 * it.
 */
using Ramparts.Engine.Drawing;

namespace Ramparts.Engine.Tests;

public sealed class LineRendererTests
{
    [Fact]
    public void ALineDrawsAmongTheSpritesBetweenWorldOrLocalEnds()
    {
        var engine = new GameEngine();
        var go = new GameObject("beam");
        go.Transform.Position = new Vector2(2, 1);
        go.Transform.Rotation = 90;
        var line = go.AddComponent<LineRenderer>();
        line.SetPosition(0, new Vector2(0, 0));
        line.SetPosition(1, new Vector2(0, 3));

        Assert.Contains(line, engine.Drawables.Sorted());
        Assert.Equal(Shape.Line, line.Shape);
        Assert.Equal(new Vector2(0, 3), line.WorldEnd);

        line.UseWorldSpace = false;
        Assert.Equal(new Vector2(2, 1), line.WorldStart);
        // Local (0, 3) turned by 90 degrees is (-3, 0), and adding the position (2, 1) gives (-1,
        // 1). The tolerance absorbs rounding in the rotation.
        Assert.True(Vector2.Distance(new Vector2(-1, 1), line.WorldEnd) < 1e-5f, $"{line.WorldEnd}");

        go.SetActive(false);
        Assert.DoesNotContain(line, engine.Drawables.Sorted());
    }
}
