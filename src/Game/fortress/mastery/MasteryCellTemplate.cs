using GameBase;

namespace BaseGame;

/// <summary>A node cell of the mastery tree: the tree screens' common cell with a gold star badge for a node at its highest level. The whole cell is its tap.</summary>
public static class MasteryCellTemplate
{
    public const string Name = "MasteryCell";

    public static void Register(GameEngine engine)
    {
        if (!engine.Templates.Has(Name)) engine.Templates.Register(Name, Build);
        MapLineTemplate.Register(engine);
    }

    public static GameObject Build()
    {
        var cell = new MasteryCellUI();
        var root = TreeCellLayout.Build(Name, cell);
        cell.maxLevel = TreeCellLayout.Badge(root.Transform, "MaxLevel", TreeCellLayout.RingFinished, "★");
        return root;
    }
}
