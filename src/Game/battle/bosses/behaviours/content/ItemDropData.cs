namespace Game.Logic.Behaviour;

/// <summary>An item-dropping behaviour template as authored: the items drawn from, the ranges of the drop point (x from..to, y from..to) and how many items fall each time (the upper bound excluded).</summary>
public sealed class ItemDropData
{
    public readonly string name = "";
    public readonly IReadOnlyList<string> items = Array.Empty<string>();
    public readonly Vector2 rangeX = new(-3f, 3f);
    public readonly Vector2 rangeY = new(10f, 11f);
    public readonly int minItem = 1;
    public readonly int maxItem = 2;
}
