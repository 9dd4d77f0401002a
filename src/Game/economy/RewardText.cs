using System.Text;
using Utils;

namespace BaseGame;

/// <summary>How a reward reads on a card: its kind's name in words and its amount.</summary>
public static class RewardText
{
    public static string Describe(RewardItemControl.RewardItem item) => Name(item.index) + " x" + Number.Format(item.value);

    /// <summary>The reward code's name with a space before each inner capital ("KeyBossRush" reads "Key Boss Rush").</summary>
    public static string Name(RewardItemControl.ItemIndex index)
    {
        var raw = index.ToString();
        var sb = new StringBuilder(raw.Length + 4);
        for (var i = 0; i < raw.Length; i++)
        {
            if (i > 0 && char.IsUpper(raw[i]) && !char.IsUpper(raw[i - 1])) sb.Append(' ');
            sb.Append(raw[i]);
        }
        return sb.ToString();
    }
}
