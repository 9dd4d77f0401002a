using GameBase;

namespace BaseGame;

/// <summary>Puts the trail entry on the fortress panel, at the right of its title, with the trail badge.</summary>
public static class TrailEntryLayout
{
    static readonly Color EntryColor = new(0.55f, 0.35f, 0.75f);

    public static void Build(Transform fortressPanel)
    {
        var rt = HomeUiKit.Rect("BtnTrait", fortressPanel, new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(430, -45), new Vector2(190, 100));
        HomeUiKit.Button(rt, EntryColor, "Traits", 38, () => FortressPanelControl.Instance!.ShowPopupTrait());
        TrailManager.Instance!.notify = HomeUiKit.Dot(rt, "NotifyTrait");
    }
}
