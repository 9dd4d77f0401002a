namespace GameBase;

/// <summary>A row of the core base bonus sheet: attack and hit-point bonus of a core by level and rarity.</summary>
public sealed class WallCoreRarityBaseExcel
{
    public int LEVEL;
    public float ATK_Common;
    public float HP_Common;
    public float ATK_Rare;
    public float HP_Rare;
    public float ATK_Epic;
    public float HP_Epic;
    public float ATK_Legendary;
    public float HP_Legendary;
    public float ATK_Mythic;
    public float HP_Mythic;
    public float ATK_Exotic;
    public float HP_Exotic;
}
