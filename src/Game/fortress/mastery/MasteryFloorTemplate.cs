namespace BaseGame;

/// <summary>A floor row of the mastery tree: its node cells side by side, centred.</summary>
public static class MasteryFloorTemplate
{
    public const string Name = "MasteryFloor";

    public static void Register(GameEngine engine)
    {
        if (!engine.Templates.Has(Name)) engine.Templates.Register(Name, Build);
        MasteryCellTemplate.Register(engine);
    }

    public static GameObject Build()
    {
        var root = TreeScreenLayout.FloorRow(Name, out var layout);
        root.AddComponent(new MasteryTreeFloorUI { layout = layout });
        return root;
    }
}
