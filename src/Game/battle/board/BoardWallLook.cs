namespace GameBase;

/// <summary>The firing-row frame colour and the position colour for one wall id (list index = wall id - 1).</summary>
public sealed class BoardWallLook
{
    public readonly Color frame = Color.White;
    public readonly Color position = Color.White;
}
