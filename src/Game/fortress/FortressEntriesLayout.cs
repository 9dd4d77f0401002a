using GameBase;

namespace BaseGame;

/// <summary>Puts the entries of the fortress panel on it: the mastery tree's button with its badge, which the mastery manager and the panel share.</summary>
public static class FortressEntriesLayout
{
    static readonly Color MasteryColor = new(0.42f, 0.3f, 0.7f);

    public static void Build(Transform fortressPanel, FortressPanelControl panel)
    {
        var rt = HomeUiKit.Rect("BtnMastery", fortressPanel, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0, 0), new Vector2(320, 96));
        HomeUiKit.Button(rt, MasteryColor, "Mastery", 40, panel.ShowPopupMastery);
        var badge = HomeUiKit.Dot(rt, "Notify");
        panel.masteryNotify = badge;
        MasteryManager.Instance!.notifiMastery = badge;
    }
}
