using GameBase;
using TolmarPlugins;

namespace BaseGame;

/// <summary>
/// The quest popup: its title, two tab buttons ("Dailies", "Achievements") each with a lit look for the
/// tab shown and a dot, a scrolling list per tab, and a close button. Both pages start hidden; opening
/// the popup shows the daily tab.
/// </summary>
public static class QuestPopupTemplate
{
    static readonly Vector2 PanelSize = new(1000, 1640);
    static readonly Vector2 TabSize = new(420, 110);
    static readonly Vector2 ListSize = new(940, 1300);

    public static GameObject Build()
    {
        QuestRowTemplates.Register(GameEngine.Current);
        var root = PopupLayout.Root("PopupQuest");
        PopupLayout.Backdrop(root.Transform);
        var panel = PopupLayout.Panel(root.Transform, PanelSize, PopupQuestControl.DailiesTitle, out var title);
        root.AddComponent<PopupSystemQuest>();
        var controller = root.AddComponent(new PopupController { curPopupType = PopupController.PoopupType.PopupCenter });
        var logic = new PopupQuestControl { headerTitle = title };

        logic.btnDailiesActive = Tab(panel.Transform, "BtnDailies", PopupQuestControl.DailiesTitle, -225, logic.OpenTabDailyQuest, out logic.notifyDailies);
        logic.btnAchievementsActive = Tab(panel.Transform, "BtnAchievements", PopupQuestControl.AchievementsTitle, 225, logic.OpenTabAchievement,
            out logic.notifyAchievements);
        var rowSize = QuestRowTemplates.Size;
        logic.tabDailies = PopupLayout.ScrollList(panel.Transform, "TabDailies", new Vector2(0, -120), ListSize, rowSize, 14f, out var dailies);
        logic.tabAchievements = PopupLayout.ScrollList(panel.Transform, "TabAchievements", new Vector2(0, -120), ListSize, rowSize, 14f, out var achievements);
        logic.questDailiesContent = dailies;
        logic.questAchievementsContent = achievements;
        logic.tabDailies.SetActive(false);
        logic.tabAchievements.SetActive(false);
        PopupLayout.CloseButton(panel, controller.ClosePopup);
        root.AddComponent(logic);
        return root;
    }

    /// <summary>A tab button with its lit look (hidden) and its dot; answers the lit look.</summary>
    static GameObject Tab(Transform panel, string name, string caption, float x, Action onClick, out GameObject? dot)
    {
        var button = PopupLayout.Button(panel, name, caption, new Vector2(x, 640), PopupStyle.Neutral, onClick, out var label, TabSize);
        label.Color = PopupStyle.Muted;
        var lit = PopupLayout.Box(button.Transform, "Active", Vector2.Zero, TabSize, PopupStyle.Confirm);
        lit.CornerRadius = PopupStyle.ButtonRadius;
        PopupLayout.Label(lit.Transform, "Label", caption, Vector2.Zero, TabSize, PopupStyle.ButtonTextSize, Color.White).Bold = true;
        lit.GameObject.SetActive(false);
        dot = HomeUiKit.Dot(button.Transform, "Notify");
        return lit.GameObject;
    }
}
