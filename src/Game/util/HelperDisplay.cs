using BaseGame;
using GameBase;

namespace Utils;

/// <summary>Display helpers: short stat labels, rarity colours, colouring a text from a code, and list shuffling.</summary>
public static partial class Helper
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
    public static string GetWallCoreSkillShortDes(ResearchType researchType)
    {
        var i = (int)researchType;
        return i >= 0 && i < statShortLabels.Length ? statShortLabels[i] : "";
    }

    /// <summary>The display colour of a rarity as "#RRGGBB"; white for an unknown value.</summary>
    public static string GetHexColorRarity(ItemRarity itemRarity)
    {
        var i = (int)itemRarity;
        return i >= 0 && i < rarityColors.Length ? rarityColors[i] : FallbackColor;
    }

    /// <summary>Sets the text's colour from an HTML colour code; a code that does not parse leaves it and logs a warning.</summary>
    public static void SetTextColorFromHex(Text text, string hexCode)
    {
        if (Color.TryParseHtml(hexCode, out var color)) text.Color = color;
        else GameEngine.Current.Log.Warning("Invalid hexadecimal color code: " + hexCode);
    }

    /// <summary>
    /// Shuffles the list in place (Fisher-Yates from the end) with a generator of its own, drawn from the
    /// game's one seedable random source, so every order is equally likely and a fixed seed repeats it.
    /// </summary>
    public static void Shuffle<M>(List<M> ts)
    {
        ArgumentNullException.ThrowIfNull(ts);
        if (ts.Count < 2) return;
        var random = GameEngine.Current.Random.CreateChild();
        for (var i = ts.Count - 1; i >= 1; i--)
        {
            var j = random.Next(i + 1);
            (ts[i], ts[j]) = (ts[j], ts[i]);
        }
    }
}
