using System.Globalization;

namespace BaseGame;

/// <summary>The number texts of the core screens, in the general format.</summary>
public static class WallCoreTexts
{
    /// <summary>The cores' bonuses join the bonus sum, which the battle does not read, so the core screens say so.</summary>
    public const string NotInBattle = "Core bonuses do not reach the battle yet.";

    /// <summary>"+{0}%", the value to two decimals so that float sums such as 0.6 x 3 do not read 1.8000001.</summary>
    public static string Percent(float value) => "+" + Math.Round(value, 2).ToString(CultureInfo.InvariantCulture) + "%";

    public static string Level(int level) => "Lv." + level.ToString(CultureInfo.InvariantCulture);

    public static string SkillDamage(string? wallName) => (wallName ?? "") + " Skill Damage";
}
