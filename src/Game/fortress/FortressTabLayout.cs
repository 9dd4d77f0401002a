using GameBase;

namespace BaseGame;

/// <summary>
/// Lays the fortress panel out below its title: a sliding content holding the equipped wall's card, the row of
/// entries (change wall, mastery, traits, relics; mastery and traits with their badges) and the gear; the two
/// markers of the content's shown and hidden places. The panel's controller and the managers take their widgets.
/// </summary>
public static class FortressTabLayout
{
    /// <summary>How far below its place the content starts when the panel opens.</summary>
    const float SlideFrom = 160f;
    const float Top = 620f;
    static readonly Color ChangeColor = new(0.27f, 0.45f, 0.72f);
    static readonly Color MasteryColor = new(0.42f, 0.3f, 0.7f);
    static readonly Color TraitColor = new(0.55f, 0.35f, 0.75f);
    static readonly Color RelicColor = new(0.45f, 0.47f, 0.55f);

    public static void Build(GameObject holder, GameObject fortressPanel, FortressPanelControl panel)
    {
        var p = fortressPanel.Transform;
        var content = HomeUiKit.Fill("Content", p);
        panel.fortressPanelContent = content;
        panel.activePos = Marker(p, "ActivePos", 0);
        panel.inactivePos = Marker(p, "InactivePos", -SlideFrom);

        var view = WallDetailLayout.Build(content, new Vector2(0, Top - WallDetailLayout.CardSize.Y / 2f), panel.EnhanceFortress, out var points, out var badge);
        panel.wallDetailUI = view;
        // The view's wall-point label is the panel's: the view writes it at each Enhance, the panel at each refresh.
        view.lblWallPoint = points;
        panel.txtWallPointUpgrade = points;
        panel.notifyEnhanceFortress = badge;
        WallManager.Instance!.wallDetailUI = view;

        var row = Top - WallDetailLayout.CardSize.Y - 70f;
        Entry(content, "BtnChangeWall", -360, row, ChangeColor, "Change Wall", panel.ShowPopupChangeFortress);
        var mastery = Entry(content, "BtnMastery", -120, row, MasteryColor, "Mastery", panel.ShowPopupMastery);
        panel.masteryNotify = HomeUiKit.Dot(mastery, "NotifyMastery");
        MasteryManager.Instance!.notifiMastery = panel.masteryNotify;
        var trait = Entry(content, "BtnTrait", 120, row, TraitColor, "Traits", panel.ShowPopupTrait);
        TrailManager.Instance!.notify = HomeUiKit.Dot(trait, "NotifyTrait");
        Entry(content, "BtnRelic", 360, row, RelicColor, "Relics", panel.ShowPopupRelic);

        GearFortressLayout.Build(holder, content, row - 105f);
    }

    static RectTransform Entry(Transform parent, string name, float x, float y, Color color, string caption, Action onClick)
    {
        var rt = HomeUiKit.Rect(name, parent, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(x, y), new Vector2(225, 100));
        HomeUiKit.Button(rt, color, caption, 36, onClick);
        return rt;
    }

    /// <summary>An empty object whose position is one of the content's places: the panel's centre, <paramref name="y"/> below or above it.</summary>
    static Transform Marker(Transform panel, string name, float y) =>
        HomeUiKit.Rect(name, panel, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0, y), Vector2.Zero);
}
