namespace GameBase;

/// <summary>A row of the wall core sheet: one core with its bonus at each rarity.</summary>
public sealed class WallCoreItemExcel
{
    public int ID;
    public string? Wall;
    public string? Name;
    public float Common;
    public float Rare;
    public float Epic;
    public float Legendary;
    public float Mythic;
    public float Exotic;
}
