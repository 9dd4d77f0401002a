/*
 * Builds the object trees of the three result popups in code. Build makes the shared frame of
 * backdrop, titled panel, popup controller and one reward row, and hands back the parts that
 * differ by run. BuildLevelWin adds the run's key component, its control and a claim button;
 * BuildZombieKing adds a second reward row instead. The amounts stay empty here and are written by
 * each control's WinGame, which also grants the reward.
 */
using TolmarPlugins;

namespace BaseGame;

/// <summary>The win popups of the runs: the level cleared and what it pays, with the claim button; the zombie king's result, which hands on to the reward popup at once.</summary>
public static class DungeonWinPopupTemplate
{
    static readonly Vector2 PanelSize = new(860, 760);

    public static GameObject BuildBossRush() => BuildLevelWin<PopupSystemWinLoseBossRush>("PopupWinLoseBossRush", "Boss Rush cleared!", "icon_gem",
        (icon, reward) =>
        {
            var logic = new PopupWinLoseBossRushControl { iconGemPos = icon, txtReward = reward };
            // One instance serves as both component and claim target, so the button acts on the
            // very control that holds the icon and text.
            return (logic, logic.ClaimReward);
        });

    public static GameObject BuildGoldRush() => BuildLevelWin<PopupSystemWinLoseGoldRush>("PopupWinLoseGoldRush", "Gold Rush cleared!", "icon_gold",
        (icon, reward) =>
        {
            var logic = new PopupWinLoseGoldRushControl { iconGoldPos = icon, txtReward = reward };
            return (logic, logic.ClaimReward);
        });

    /// <summary>A levelled run's win popup: the reward under its icon and the claim; <paramref name="logic"/> makes the popup's logic on the two.</summary>
    static GameObject BuildLevelWin<TKey>(string name, string title, string icon, Func<Transform, Text, (Component logic, Action claim)> logic)
        where TKey : BasePopup, new()
    {
        var root = Build(name, title, icon, out var panel, out var iconPos, out var reward);
        root.AddComponent<TKey>();
        // The control must exist before the button, which takes its claim as the click action; it
        // joins the root only once its fields are filled.
        var (control, claim) = logic(iconPos, reward);
        PopupLayout.Button(panel.Transform, "BtnClaim", "Claim", new Vector2(0, -250), PopupStyle.Confirm, claim, out _);
        root.AddComponent(control);
        return root;
    }

    public static GameObject BuildZombieKing()
    {
        var logic = new PopupWinLoseZombieKingControl();
        // The icon's place is dropped because nothing flies from it: WinGame closes this popup
        // itself, so there is no claim button either.
        var root = Build("PopupWinLoseZombieKing", "Zombie King", "icon_trail_point", out var panel, out _, out var points);
        root.AddComponent<PopupSystemWinLoseZombieKing>();
        logic.txtRewardPoint = points;
        // Sits 160 below the points row (20 to -140), leaving 50 between the two 110-high icons.
        PopupLayout.Icon(panel.Transform, "IconChest", "icon_item_random", new Vector2(-120, -140), new Vector2(110, 110));
        logic.txtRewardChest = PopupLayout.Label(panel.Transform, "TxtRewardChest", "", new Vector2(80, -140), new Vector2(220, 110), 60f,
            PopupStyle.Body, TextAlign.MiddleLeft);
        root.AddComponent(logic);
        return root;
    }

    static GameObject Build(string name, string title, string icon, out GameObject panel, out Transform iconPos, out Text reward)
    {
        var root = PopupLayout.Root(name);
        PopupLayout.Backdrop(root.Transform);
        panel = PopupLayout.Panel(root.Transform, PanelSize, title, out _);
        // Must sit on the same object as the control, which finds it with GetComponent to close
        // the popup.
        root.AddComponent(new PopupController { curPopupType = PopupController.PoopupType.PopupCenter });
        PopupLayout.Label(panel.Transform, "Caption", "Reward", new Vector2(0, 130), new Vector2(400, 60), 40f, PopupStyle.Muted);
        iconPos = PopupLayout.Icon(panel.Transform, "IconReward", icon, new Vector2(-120, 20), new Vector2(110, 110)).Transform;
        reward = PopupLayout.Label(panel.Transform, "TxtReward", "", new Vector2(80, 20), new Vector2(260, 110), 64f, PopupStyle.Body, TextAlign.MiddleLeft);
        reward.Bold = true;
        return root;
    }
}
