using GameBase;

namespace BaseGame;

/// <summary>A node cell of the research tree: the tree screens' common cell with a green researching badge on top. The whole cell is its tap.</summary>
public static class ResearchCellTemplate
{
    public const string Name = "ResearchCell";
    public static readonly Vector2 Size = TreeCellLayout.Size;
    static readonly Color Researching = Color.FromBytes(0x3B, 0xB2, 0x73);

    public static void Register(GameEngine engine)
    {
        if (!engine.Templates.Has(Name)) engine.Templates.Register(Name, Build);
        MapLineTemplate.Register(engine);
    }

    public static GameObject Build()
    {
        var cell = new ResearchCellUI();
        var root = TreeCellLayout.Build(Name, cell);
        cell.researingObj = TreeCellLayout.Badge(root.Transform, "ResearchingObj", Researching, "↻");
        return root;
    }
}
