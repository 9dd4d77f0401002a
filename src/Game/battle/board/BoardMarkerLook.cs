using Ramparts.Engine.Drawing;

namespace GameBase;

/// <summary>The look of a board marker (hint marker, lock icon, unlock notice): a shape, a colour and a size.</summary>
public sealed class BoardMarkerLook
{
    public Shape shape = Shape.Circle;
    public string color = "#FFFFFF";
    public float size = 1f;
}
