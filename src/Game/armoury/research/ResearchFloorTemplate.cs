namespace BaseGame;

/// <summary>A floor row of the research tree: its node cells side by side, centred.</summary>
public static class ResearchFloorTemplate
{
    public const string Name = "ResearchFloor";
    public const int MostNodes = 5;
    public const float Gap = 50f;

    public static void Register(GameEngine engine)
    {
        if (!engine.Templates.Has(Name)) engine.Templates.Register(Name, Build);
        ResearchCellTemplate.Register(engine);
    }

    public static GameObject Build()
    {
        var root = GameObject.NewUI(Name);
        var cell = ResearchCellTemplate.Size;
        root.RectTransform!.SizeDelta = new Vector2(MostNodes * (cell.X + Gap), cell.Y);
        var layout = root.AddComponent(new GridLayoutGroup { Columns = MostNodes, CellSize = cell, Spacing = new Vector2(Gap, 0) });
        root.AddComponent(new ResearchFloorCellUI { layout = layout });
        return root;
    }
}
