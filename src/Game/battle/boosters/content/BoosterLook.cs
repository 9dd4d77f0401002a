namespace GameBase;

/// <summary>The look of a booster's object as authored: a shape of a size, and the radius of its trigger circle, in world units.</summary>
public sealed class BoosterLook
{
    public readonly Shape shape = Shape.Circle;
    public readonly Color color = Color.White;
    public readonly float width = 0.3f;
    public readonly float height = 0.3f;
    public readonly float radius = 0.15f;
}
