namespace BaseGame;

/// <summary>The look of a relic type: its sprite and that of an empty slot of the type.</summary>
public sealed class RelicTypeData
{
    public readonly RelicType relicType;
    public readonly string sprRelicType = "";
    public readonly string sprPlaceholder = "";
}
