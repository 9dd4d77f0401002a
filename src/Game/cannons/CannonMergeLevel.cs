using System.Globalization;

namespace GameBase;

/// <summary>The badge that shows a cannon's merge level; its frame cycles through the six rarity frames.</summary>
/// <remarks>The level is written as the label of <see cref="txtLevel"/>, which may be the cannon's body.</remarks>
public sealed class CannonMergeLevel : Component
{
    public SpriteRenderer frameLevel = null!;
    public SpriteRenderer txtLevel = null!;

    public void SetLevel(int level)
    {
        var frames = GameConfig.Instance!.itemConfig.rarityFrameLevel;
        var frame = ((level % 6) + 6) % 6;
        if (frame < frames.Count) frameLevel.SpriteId = frames[frame];
        frameLevel.Color = CannonLooks.RarityColor(frame);
        txtLevel.Label = string.Format(CultureInfo.InvariantCulture, "{0}", level);
    }
}
