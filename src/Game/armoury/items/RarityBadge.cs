using GameBase;
using Utils;

namespace BaseGame;

/// <summary>The rarity badge of the armoury's detail popups: the rarity's badge sprite and its name in the rarity's colour.</summary>
public static class RarityBadge
{
    public static void Show(Image? badge, Text? label, ItemConfig config, int rarity)
    {
        if (badge != null) SpriteLooks.Shared.Apply(badge, null, ItemLevels.At(config.rarityFrameLevel, rarity, config.rarityFrameLevelEmpty));
        if (label == null) return;
        label.Value = ItemLevels.At(config.rarityName, rarity, "");
        Helper.SetTextColorFromHex(label, Helper.GetHexColorRarity((ItemRarity)rarity));
    }
}
