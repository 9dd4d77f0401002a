namespace BaseGame;

/// <summary>A floor row of the research tree: its node cells side by side, centred.</summary>
public static class ResearchFloorTemplate
{
    public const string Name = "ResearchFloor";

    public static void Register(GameEngine engine)
    {
        if (!engine.Templates.Has(Name)) engine.Templates.Register(Name, Build);
        ResearchCellTemplate.Register(engine);
    }

    public static GameObject Build()
    {
        var root = TreeScreenLayout.FloorRow(Name, out var layout);
        root.AddComponent(new ResearchFloorCellUI { layout = layout });
        return root;
    }
}
