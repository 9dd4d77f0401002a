using Game.Skill.Structs;

namespace Game.Logic.Behaviour;

/// <summary>
/// Which child of a point group a boss-gun bullet takes its path point from. Straight kinds take the
/// child of their own index; the curved kinds use the children from the last backwards, the last bullet of
/// an odd volley of three or more taking the middle child 0; the weaving kinds also swap neighbouring
/// children (1 and 2, 3 and 4, ...) of their middle points, so that consecutive bullets bend to
/// alternate sides. The answer wraps over the group's children.
/// </summary>
public static class GunPointRule
{
    /// <summary>The child for bullet <paramref name="index"/> of a volley of <paramref name="count"/> over <paramref name="childCount"/> children (at least one).</summary>
    public static int Child(BulletMovementType type, int index, int count, int childCount, bool sin)
    {
        var remapped = Remap(type, index, count, childCount, sin);
        var child = remapped % childCount;
        return child < 0 ? child + childCount : child;
    }

    static int Remap(BulletMovementType type, int index, int count, int childCount, bool sin)
    {
        var backwards = Math.Max(count, childCount) - 1 - index;
        var middle = count % 2 == 1 && count > 2 && index + 1 == count;
        switch (type)
        {
            case BulletMovementType.Bezier2:
            case BulletMovementType.Bezier3:
            case BulletMovementType.Missle:
            case BulletMovementType.Rocket:
            case BulletMovementType.Bezier2MaxTime:
            case BulletMovementType.Bezier3MaxTime:
                return middle ? 0 : backwards;
            case BulletMovementType.Bezier3Sin:
            case BulletMovementType.Bezier3SinMaxTime:
                if (middle) return 0;
                if (!sin || backwards == 0) return backwards;
                return backwards % 2 == 1 ? backwards + 1 : backwards - 1;
            default:
                return index;
        }
    }
}
