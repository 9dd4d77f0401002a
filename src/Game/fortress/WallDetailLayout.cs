using GameBase;

namespace BaseGame;

/// <summary>
/// Puts the equipped wall's view on the fortress panel, below the gear: a card with the wall's picture,
/// name and level, its experience bar, the wall points held and the Enhance button; the wall manager holds it
/// as its view.
/// </summary>
public static class WallDetailLayout
{
    static readonly Color CardColor = new(0.09f, 0.1f, 0.15f, 0.9f);
    static readonly Color BarBack = new(0.2f, 0.23f, 0.32f);
    static readonly Color ExpColor = new(0.4f, 0.75f, 1f);
    static readonly Color EnhanceColor = new(0.24f, 0.62f, 0.4f);
    static readonly Color Muted = new(0.62f, 0.66f, 0.76f);

    public static WallDetailUI Build(Transform fortressPanel)
    {
        var card = HomeUiKit.Rect("WallCard", fortressPanel, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0, -470), new Vector2(1000, 500));
        HomeUiKit.Box(card, CardColor, Shape.RoundedRectangle, 26).RaycastTarget = false;
        var view = new WallDetailUI();

        HomeUiKit.Label(At(card, "Caption", 0, 205, new Vector2(900, 60)), "Wall", 44, HomeUiKit.AccentColor, bold: true);
        view.imgWall = HomeUiKit.Box(At(card, "ImgWall", -300, 60, new Vector2(300, 130)), Color.White);
        view.imgWall.RaycastTarget = false;
        var badge = At(card, "LevelBadge", -300, -110, new Vector2(124, 124));
        HomeUiKit.Box(badge, HomeUiKit.AccentColor, Shape.Circle).RaycastTarget = false;
        HomeUiKit.Label(At(badge, "Caption", 0, 32, new Vector2(100, 36)), "LV", 28, HomeUiKit.BarColor, bold: true);
        view.lblLevel = HomeUiKit.Label(At(badge, "LblLevel", 0, -12, new Vector2(110, 64)), "1", 48, HomeUiKit.BarColor, bold: true);

        view.lblName = HomeUiKit.Label(At(card, "LblName", 160, 120, new Vector2(560, 70)), "", 50, HomeUiKit.TextColor, TextAlign.MiddleLeft, true);
        var bar = At(card, "SldExp", 160, 40, new Vector2(560, 56));
        view.sldExp = bar.GameObject.AddComponent(new Slider { Color = BarBack, FillColor = ExpColor, RaycastTarget = false });
        view.lblExp = HomeUiKit.FillLabel("LblExp", bar, "", 32, Color.White, bold: true);

        var icon = HomeUiKit.Box(At(card, "IconWallPoint", -80, -60, new Vector2(70, 70)), Color.White);
        icon.RaycastTarget = false;
        SpriteLooks.Shared.Apply(icon, null, "icon_wall_point");
        HomeUiKit.Label(At(card, "CaptionWallPoint", 80, -45, new Vector2(220, 40)), "Wall points", 30, Muted, TextAlign.MiddleLeft);
        view.lblWallPoint = HomeUiKit.Label(At(card, "LblWallPoint", 80, -85, new Vector2(220, 50)), "", 42, HomeUiKit.TextColor, TextAlign.MiddleLeft, true);
        HomeUiKit.Button(At(card, "BtnEnhance", 310, -70, new Vector2(260, 120)), EnhanceColor, "Enhance", 40, view.LevelUpAction);
        HomeUiKit.Label(At(card, "Note", 160, -180, new Vector2(560, 70)), "One wall point buys experience; each level gives a mastery point.",
            26, Muted, TextAlign.MiddleLeft);

        card.GameObject.AddComponent(view);
        WallManager.Instance!.wallDetailUI = view;
        return view;
    }

    static RectTransform At(RectTransform card, string name, float x, float y, Vector2 size) =>
        HomeUiKit.Rect(name, card, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(x, y), size);
}
