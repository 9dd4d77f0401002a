namespace BaseGame;

/// <summary>An owned relic: its id within its type, whether it is equipped (one per type), its level from 1, the cards toward the next level, and whether it is unlocked.</summary>
public sealed class RelicItemDBModel
{
    public int id;
    public RelicType relicType;
    public bool isEquip;
    public int level = 1;
    public int numbCard;
    public bool isUnlock;
}
