using BaseGame;
using GameBase;

namespace Utils;

/// <summary>The short labels of the stat kinds and the display colours of the rarities.</summary>
public static class DisplayLabels
{
    /// <summary>Labels of the first stat kinds, by the kind's number; later kinds have none.</summary>
    static readonly string[] statShortLabels =
    {
        "ATK", "Energy Craft Recover Speed", "HP", "Energy Craft Limit", "Research Point Obtain", "Research Speed",
        "Crit Rate", "Crit Damage", "AOE Damage", "Single Damage", "ASPD", "AOE Damage Range", "HP Recover",
        "Wall Upgrade ExP", "Gold Bonus", "Reward Offline", "ATK Range", "Skill Cooldown", "Wall Skill Damage Range",
        "Wall Skill Cooldown", "Energy Craft Recover Speed",
    };

    /// <summary>Colour codes of the rarities, Common to Exotic.</summary>
    static readonly string[] rarityColors = { "#BFBFBF", "#64D83D", "#22BAEF", "#AC54F1", "#F1CF40", "#E76238" };

    const string FallbackColor = "#FFFFFF";

    /// <summary>The short label of a stat kind; "" for a kind without one.</summary>
    public static string StatShortLabel(ResearchType researchType)
    {
        var i = (int)researchType;
        return i >= 0 && i < statShortLabels.Length ? statShortLabels[i] : "";
    }

    /// <summary>The display colour of a rarity as "#RRGGBB"; white for an unknown value.</summary>
    public static string RarityColor(ItemRarity itemRarity)
    {
        var i = (int)itemRarity;
        return i >= 0 && i < rarityColors.Length ? rarityColors[i] : FallbackColor;
    }
}
