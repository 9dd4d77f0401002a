using Utils;

namespace BaseGame;

/// <summary>The cheat panel's buttons, in the order the panel lists them (content/devtools/cheat-panel.json).</summary>
public sealed class CheatPanelContent
{
    /// <summary>Whole seconds the settings popup's hidden spot must be held to show the developer tools: 0 shows them at the press, a negative value never.</summary>
    public readonly int holdSeconds = 3;
    public readonly IReadOnlyList<CheatButton> buttons = new List<CheatButton>();

    /// <summary>
    /// Each button has a caption and a known operation; no amount is negative (a cheat that takes away is a
    /// fault, not a tool), and a speed factor is a finite number above 0.
    /// </summary>
    public static void Check(CheatPanelContent c, ContentChecker k)
    {
        k.AtLeast(c.buttons, nameof(buttons), 1);
        for (var i = 0; i < c.buttons.Count; i++)
        {
            var entry = $"{nameof(buttons)}[{i}]";
            var button = c.buttons[i];
            k.Text(button.label, entry + ".label");
            k.Defined(button.action, entry + ".action");
            k.NotNegative(button.amount, entry + ".amount");
            if (button.action == CheatAction.CheatGameSpeed)
                k.That(CheatOperations.IsSpeedFactor(button.factor), entry + ".factor", "must be a number above 0");
        }
    }
}
