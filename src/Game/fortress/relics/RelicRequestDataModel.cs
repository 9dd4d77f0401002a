namespace BaseGame;

/// <summary>
/// A request of a relic's skill: the item that must be equipped. <see cref="requestValue1"/> counts from 1: a
/// cannon kind + 1, a wall id, a tech-part index (rarity x 10 + kind) + 1, or a gear index + 1.
/// </summary>
public sealed class RelicRequestDataModel
{
    public readonly RelicRequestType relicRequestType;
    public readonly int requestValue1;
    /// <summary>Authored; nothing reads it.</summary>
    public readonly int requestValue2;

    public RelicRequestDataModel() { }

    /// <summary>A request of <paramref name="type"/> for the item <paramref name="value1"/>, as a request link names it.</summary>
    public RelicRequestDataModel(RelicRequestType type, int value1)
    {
        relicRequestType = type;
        requestValue1 = value1;
    }
}
