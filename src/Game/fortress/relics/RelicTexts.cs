using System.Globalization;

namespace BaseGame;

/// <summary>The texts of the relic screens.</summary>
public static class RelicTexts
{
    public const string MaxLevel = "Max Level";
    public const string NoRequest = "None";
    /// <summary>The relics' bonuses join the bonus sum, which the battle does not read, so the relic screens say so.</summary>
    public const string NotInBattle = "Relic bonuses do not reach the battle yet.";

    public static string Level(int level) => "Lv " + level.ToString(CultureInfo.InvariantCulture);

    public static string Atk(float value) => "ATK +" + value.ToString(CultureInfo.InvariantCulture) + "%";

    public static string Hp(float value) => "HP +" + value.ToString(CultureInfo.InvariantCulture) + "%";

    public static string Cards(int cards, int need) => string.Format(CultureInfo.InvariantCulture, "{0}/{1}", cards, need);

    /// <summary>The skill text: the relic's format text with the value in green.</summary>
    public static string Skill(string des, float value) =>
        string.Format(CultureInfo.InvariantCulture, des, string.Format(CultureInfo.InvariantCulture, "<color=green>{0}</color>", value));

    /// <summary>The link id of a request: its kind's name, an underscore and its value.</summary>
    public static string LinkId(RelicRequestDataModel request) =>
        request.relicRequestType + "_" + request.requestValue1.ToString(CultureInfo.InvariantCulture);

    /// <summary>One request line: the item's name as an underlined link, green when met, grey with a red X when not.</summary>
    public static string RequestLine(RelicRequestDataModel request, string itemName, bool met)
    {
        var link = string.Format(CultureInfo.InvariantCulture, "<link=\"{0}\"><u><i>{1}</i></u></link>", LinkId(request), itemName);
        return met
            ? string.Format(CultureInfo.InvariantCulture, "Need Equiped  <color=#80ff80>{0}</color>\n", link)
            : string.Format(CultureInfo.InvariantCulture, "Need Equiped  <color=#858585>{0}</color>   <color=red>X</color>\n", link);
    }

    /// <summary>Reads a link id back into a request kind and value; false for an id not of that form.</summary>
    public static bool TryReadLink(string id, out RelicRequestType type, out int value)
    {
        type = RelicRequestType.None;
        value = 0;
        var parts = id.Split('_');
        return parts.Length == 2
            && Enum.TryParse(parts[0], ignoreCase: false, out type) && Enum.IsDefined(type) && parts[0].Length > 0 && char.IsLetter(parts[0][0])
            && int.TryParse(parts[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out value);
    }
}
