namespace GameBase;

/// <summary>The look of a board marker (hint marker, lock icon, unlock notice): a shape, a colour and a size.</summary>
public sealed class BoardMarkerLook
{
    public readonly Shape shape = Shape.Circle;
    public readonly Color color = Color.White;
    public readonly float size = 1f;
}
