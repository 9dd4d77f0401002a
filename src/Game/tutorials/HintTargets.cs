using GameBase;
using Ramparts.Engine;

namespace BaseGame;

/// <summary>What the battle hints point at: the area a target covers on the screen, and the board's first mergeable pair.</summary>
public static class HintTargets
{
    /// <summary>
    /// The area of <paramref name="target"/> in world units (which the canvases share): a widget's rectangle,
    /// a world object's drawn shape, or a unit square round a bare point.
    /// </summary>
    public static Rect Area(GameObject target)
    {
        if (target.RectTransform is { } rt) return rt.WorldRect;
        var size = target.GetComponent<SpriteRenderer>() is { } look ? look.Size * target.Transform.LossyScale : Vector2.One;
        var at = target.Transform.Position;
        return new Rect(at.X - size.X / 2f, at.Y - size.Y / 2f, size.X, size.Y);
    }

    public static Rect Union(Rect a, Rect b) => Rect.FromCorners(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));

    /// <summary>
    /// The first pair of open positions i &lt; j, in position order, whose cannons have the same id and merge
    /// level: the first i that finds such a j, and for it the first j. False when the board has none.
    /// </summary>
    public static bool FirstEqualPair(SpawnCannonControl board, out int i, out int j)
    {
        var positions = board.spawnPosList;
        var cannons = board.cannonList;
        for (i = 0; i < positions.Count; i++)
        {
            if (positions[i].IsLocked || !cannons.TryGetValue(i, out var a)) continue;
            for (j = i + 1; j < positions.Count; j++)
            {
                if (positions[j].IsLocked || !cannons.TryGetValue(j, out var b)) continue;
                if (a.cannonId == b.cannonId && a.mergeLevel == b.mergeLevel) return true;
            }
        }
        i = j = -1;
        return false;
    }
}
