namespace BaseGame;

/// <summary>The look of a wall from a level on: its picture, its list cell's picture (sprites of the art file) and its battle template.</summary>
public sealed class WallIconModel
{
    public readonly int level = 1;
    public readonly string sprWall = "";
    public readonly string sprWallItem = "";
    /// <summary>The name of the battle wall's template, which carries the wall's skill control.</summary>
    public readonly string wallPrefabs = "";
}
