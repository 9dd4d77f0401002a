using GameBase;

namespace BaseGame;

/// <summary>
/// Builds the head of the craft panel, under its title: the craft level with its experience bar and the
/// level table's button; the energy with its regeneration countdown, the board's advert and the energy
/// pack; the research points with the research tree's button, and the wall points with the wall pack; then
/// the request panel, and the board with its spawn button. The craft board's manager, which fills these,
/// sits on <paramref name="host"/>, an object that stays active while the panel is hidden, so the energy
/// keeps regenerating with the tab closed.
/// </summary>
public static class CraftPanelLayout
{
    const float CardWidth = 1000f;
    static readonly Color CardColor = new(0.09f, 0.1f, 0.15f, 0.9f);
    static readonly Color BarBack = new(0.2f, 0.23f, 0.32f);
    static readonly Color ExpColor = new(0.4f, 0.75f, 1f);
    static readonly Color ButtonColor = new(0.25f, 0.45f, 0.75f);
    static readonly Color AdColor = new(0.24f, 0.62f, 0.4f);
    static readonly Color PackColor = new(0.72f, 0.45f, 0.2f);
    static readonly Color Muted = new(0.62f, 0.66f, 0.76f);

    public static CraftManager Build(GameObject host, Transform panel)
    {
        var craft = new CraftManager();
        LevelCard(Card(panel, "CardLevel", -170, 150), craft);
        EnergyCard(Card(panel, "CardEnergy", -340, 170), craft);
        PointsCard(Card(panel, "CardPoints", -530, 140), craft);
        host.AddComponent(craft);
        craft.craftRequestUI = CraftRequestLayout.Build(panel, craft);
        CraftBoardLayout.Build(panel, craft);
        CraftRequestLayout.RaiseHand(craft.craftRequestUI, panel);
        return craft;
    }

    /// <summary>How far the craft tab rises while its panel is open.</summary>
    const float TabRise = 24f;

    /// <summary>Gives the craft panel its tab in the tab bar and the two heights the tab moves between.</summary>
    public static void AttachTab(RectTransform tabBar)
    {
        var tab = (RectTransform)tabBar.Find("TabCraft")!;
        var control = CraftPanelControl.Instance!;
        control.tabCraft = tab;
        control.inactivePos = Anchor(tabBar, "CraftTabInactive", tab, 0);
        control.activePos = Anchor(tabBar, "CraftTabActive", tab, TabRise);
    }

    static Transform Anchor(RectTransform bar, string name, RectTransform tab, float rise) =>
        HomeUiKit.Rect(name, bar, tab.AnchorMin, tab.Pivot, tab.AnchoredPosition + new Vector2(0, rise), Vector2.Zero);

    static RectTransform Card(Transform panel, string name, float y, float height)
    {
        var rt = HomeUiKit.Rect(name, panel, new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0, y), new Vector2(CardWidth, height));
        HomeUiKit.Box(rt, CardColor, Shape.RoundedRectangle, 26).RaycastTarget = false;
        return rt;
    }

    static RectTransform At(RectTransform card, string name, float x, float y, Vector2 size) =>
        HomeUiKit.Rect(name, card, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(x, y), size);

    static void LevelCard(RectTransform card, CraftManager craft)
    {
        var badge = At(card, "LevelBadge", -410, 0, new Vector2(124, 124));
        HomeUiKit.Box(badge, HomeUiKit.AccentColor, Shape.Circle).RaycastTarget = false;
        HomeUiKit.Label(At(badge, "Caption", 0, 32, new Vector2(100, 36)), "LV", 28, HomeUiKit.BarColor, bold: true);
        craft.lblLevelCraft = HomeUiKit.Label(At(badge, "LblLevelCraft", 0, -12, new Vector2(110, 64)), "1", 48, HomeUiKit.BarColor, bold: true);

        HomeUiKit.Label(At(card, "Caption", -60, 38, new Vector2(520, 50)), "Craft level", 36, HomeUiKit.TextColor, TextAlign.MiddleLeft, true);
        var bar = At(card, "SldExp", -60, -24, new Vector2(520, 50));
        craft.sldExp = bar.GameObject.AddComponent(new Slider { Color = BarBack, FillColor = ExpColor, RaycastTarget = false });
        craft.lblExp = HomeUiKit.FillLabel("LblExp", bar, "", 32, Color.White, bold: true);

        HomeUiKit.Button(At(card, "BtnCraftLevel", 370, 0, new Vector2(210, 100)), ButtonColor, "Levels", 36,
            () => CraftManager.Instance!.ShowPopupCraftLevel());
    }

    static void EnergyCard(RectTransform card, CraftManager craft)
    {
        PointIcon(At(card, "IconEnergy", -430, 16, new Vector2(84, 84)), "icon_craft_energy");
        craft.lblEnergy = HomeUiKit.Label(At(card, "LblEnergy", -250, 16, new Vector2(230, 90)), "", 60, HomeUiKit.TextColor, bold: true);
        var countdown = At(card, "CooldownEnergy", -330, -54, new Vector2(320, 46));
        HomeUiKit.Label(At(countdown, "Caption", -70, 0, new Vector2(170, 46)), "Next in", 30, Muted, TextAlign.MiddleRight);
        craft.lblCooldownEnergy = HomeUiKit.Label(At(countdown, "LblCooldownEnergy", 100, 0, new Vector2(140, 46)), "", 32, HomeUiKit.AccentColor,
            TextAlign.MiddleLeft, true);
        countdown.GameObject.SetActive(false);
        craft.cooldownEnergy = countdown.GameObject;

        var ad = At(card, "BtnAdsEnergy", 120, 0, new Vector2(230, 120));
        HomeUiKit.Button(ad, AdColor, "", 0, () => CraftManager.Instance!.ShowAdsEnergy());
        HomeUiKit.Label(At(ad, "Caption", 0, 28, new Vector2(210, 44)), "Watch AD", 30, HomeUiKit.TextColor, bold: true);
        PointIcon(At(ad, "Icon", -40, -22, new Vector2(44, 44)), "icon_craft_energy");
        craft.lblAdsEnergy = HomeUiKit.Label(At(ad, "LblAdsEnergy", 30, -22, new Vector2(100, 50)), "", 36, HomeUiKit.TextColor, bold: true);
        craft.btnAdsEnergy = ad.GameObject;

        HomeUiKit.Button(At(card, "BtnEnergyPack", 370, 0, new Vector2(210, 120)), PackColor, "Energy\npack", 32,
            () => CraftPanelControl.Instance!.ShowPopupCraftPack());
    }

    static void PointsCard(RectTransform card, CraftManager craft)
    {
        craft.lblResearchPoint = PointCounter(card, "LblResearchPoint", -370, PointType.RESEARCH, "Research");
        craft.btnResearch = HomeUiKit.Button(At(card, "BtnResearch", -150, 0, new Vector2(170, 100)), ButtonColor, "Tree", 34,
            () => CraftPanelControl.Instance!.ShowPopupResearch()).GameObject;
        craft.lblWallPoint = PointCounter(card, "LblWallPoint", 110, PointType.WALL, "Wall");
        HomeUiKit.Button(At(card, "BtnWallPack", 370, 0, new Vector2(210, 110)), PackColor, "Wall\npack", 32,
            () => CraftPanelControl.Instance!.ShowPopupWallPack());
    }

    /// <summary>A counter of one point kind: its icon, its name and the amount held.</summary>
    static CraftPointTypeUI PointCounter(RectTransform card, string name, float x, PointType type, string caption)
    {
        var rt = At(card, name, x, 0, new Vector2(240, 110));
        var counter = new CraftPointTypeUI { craftType = type };
        counter.imgPoint = HomeUiKit.Box(At(rt, "ImgPoint", -70, 0, new Vector2(76, 76)), Color.White);
        counter.imgPoint.RaycastTarget = false;
        HomeUiKit.Label(At(rt, "Caption", 55, 24, new Vector2(150, 44)), caption, 30, Muted, TextAlign.MiddleLeft);
        counter.lblPoint = HomeUiKit.Label(At(rt, "LblPoint", 55, -20, new Vector2(150, 56)), "0", 46, HomeUiKit.TextColor, TextAlign.MiddleLeft, true);
        rt.GameObject.AddComponent(counter);
        return counter;
    }

    static void PointIcon(RectTransform rt, string sprite)
    {
        var image = HomeUiKit.Box(rt, Color.White);
        image.RaycastTarget = false;
        SpriteLooks.Shared.Apply(image, null, sprite);
    }
}
