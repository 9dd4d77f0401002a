namespace BaseGame;

/// <summary>One possible bonus item of a merge: its kind, its chance in percent and the count its amount is drawn below.</summary>
public sealed class CraftRandomItemModel
{
    public readonly CraftItemType itemType = CraftItemType.Energy;
    /// <summary>The chance of the item, in percent (0 to 100).</summary>
    public readonly float percent;
    /// <summary>The count the amount is drawn below (research points take it whole).</summary>
    public readonly int numItem = 1;
}
