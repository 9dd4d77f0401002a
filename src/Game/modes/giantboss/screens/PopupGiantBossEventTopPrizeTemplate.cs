/*
 * Builds the object tree of the place-prize popup in code and returns its root. Build makes the
 * frame first, then fills the picture, label and prize-view fields of a
 * PopupGiantBossEventTopPrize, and attaches that component last; the close button goes to the
 * PopupController on the same root.
 */
using TolmarPlugins;

namespace BaseGame;

/// <summary>The prize preview: the league's badge and name, which place, the chest and the gems and event points of the place.</summary>
public static class PopupGiantBossEventTopPrizeTemplate
{
    static readonly Vector2 PanelSize = new(820, 820);
    /// <summary>
    /// Ten names, one per entry: indexes 0 to 2 each have their own chest, while 3 to 9 repeat the
    /// same one.
    /// </summary>
    public static readonly string[] Chests =
    {
        "chest_first", "chest_second", "chest_third", "chest_place", "chest_place",
        "chest_place", "chest_place", "chest_place", "chest_place", "chest_place",
    };

    public static GameObject Build()
    {
        var root = PopupLayout.Root("PopupGiantBossPrize");
        PopupLayout.Backdrop(root.Transform);
        var panel = PopupLayout.Panel(root.Transform, PanelSize, "Place Prize", out _);
        root.AddComponent<PopupSystemGiantBossPrize>();
        var controller = root.AddComponent(new PopupController { curPopupType = PopupController.PoopupType.PopupCenter });
        var logic = new PopupGiantBossEventTopPrize();
        var p = panel.Transform;
        logic.imgOldRank = PopupLayout.Icon(p, "ImgOldRank", "league_bronze", new Vector2(-150, 220), new Vector2(100, 100));
        logic.lblOldRank = PopupLayout.Label(p, "LblOldRank", "", new Vector2(60, 220), new Vector2(320, 70), 40f, PopupStyle.Body, TextAlign.MiddleLeft);
        logic.lblPlace = PopupLayout.Label(p, "LblPlace", "", new Vector2(0, 110), new Vector2(700, 60), 36f, PopupStyle.Muted);
        logic.prizeView = GiantBossPrizeLayout.Build(p, new Vector2(0, -90));
        PopupLayout.CloseButton(panel, controller.ClosePopup);
        // Attached only once its fields are set, so code that runs from here on finds them filled.
        root.AddComponent(logic);
        return root;
    }
}
