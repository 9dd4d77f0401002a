namespace BaseGame;

/// <summary>The look of one point or key kind: its icon (a sprite id of the art file) and its name.</summary>
public sealed class CraftPointData
{
    public readonly PointType craftType;
    public readonly string sprPoint = "";
    public readonly string typeName = "";
}
