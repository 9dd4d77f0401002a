namespace GameBase;

/// <summary>An authored point of the field with a heading: where a booster's object starts and which way its axis points, in degrees.</summary>
public sealed class BoosterPoint
{
    public readonly float x;
    public readonly float y;
    public readonly float rotation;
    /// <summary>The length of what stands there (a drill's cover), in world units.</summary>
    public readonly float length = 1f;

    public Vector2 Position => new(x, y);

    /// <summary>Puts a marker of this point under <paramref name="parent"/>, placed and turned as authored.</summary>
    public Transform Place(string name, Transform parent)
    {
        var point = new GameObject(name, parent).Transform;
        point.Position = Position;
        point.Rotation = rotation;
        return point;
    }
}
