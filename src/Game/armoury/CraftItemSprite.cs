namespace BaseGame;

/// <summary>The look of a craft item at one level: its name and its icon (a sprite of the art file or a cannon icon).</summary>
public sealed class CraftItemSprite
{
    public readonly int level;
    public readonly string itemName = "";
    public readonly string sprIcon = "";
}
