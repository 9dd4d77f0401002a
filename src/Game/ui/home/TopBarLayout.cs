using BaseGame;

namespace GameBase;

/// <summary>
/// Builds the top bar: level badge, gem and gold counters, blessing and settings buttons, and under the
/// counters a strip of running-blessing badges. The badges belong to the bar, so they stand clear of the
/// battle's buttons and every panel and popup covers them as it covers the bar.
/// </summary>
public static class TopBarLayout
{
    /// <summary>The counters stand this far above the bar's middle, leaving the strip under them to the badges.</summary>
    const float CounterLift = 16f;
    const float BadgeWidth = 170f, BadgeHeight = 42f, BadgeGap = 20f, BadgeLeft = 205f, BadgeBottom = 6f;

    static readonly Color GemColor = new(0.35f, 0.85f, 0.98f);
    static readonly Color GoldColor = new(0.98f, 0.8f, 0.25f);
    static readonly Color CounterColor = new(0.05f, 0.06f, 0.1f, 0.85f);
    static readonly Color BlessColor = new(0.55f, 0.36f, 0.85f);
    static readonly Color SettingColor = new(0.38f, 0.43f, 0.53f);

    public static TopBarControl Build(Transform root)
    {
        var bar = HomeUiKit.Rect("TopBar", root, new Vector2(0.5f, 1), new Vector2(0.5f, 1), Vector2.Zero,
            new Vector2(HomeLayout.Width, HomeLayout.TopBarHeight));
        HomeUiKit.Box(bar, HomeUiKit.BarColor, Shape.Rectangle);
        var control = new TopBarControl();

        var badge = At(bar, "UserLevel", 95, new Vector2(130, 130));
        HomeUiKit.Box(badge, HomeUiKit.AccentColor, Shape.Circle).OutlineColor = Color.White;
        HomeUiKit.Label(HomeUiKit.Rect("Caption", badge, new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0, -12), new Vector2(100, 36)),
            "LV", 28, HomeUiKit.BarColor, bold: true);
        control.txtUserLevel = HomeUiKit.Label(HomeUiKit.Rect("Value", badge, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0, -12), new Vector2(110, 70)),
            "1", 56, HomeUiKit.BarColor, bold: true);

        control.txtGem = Counter(bar, "Gem", 330, 260, Shape.Diamond, GemColor, out var gemIcon);
        control.txtGold = Counter(bar, "Gold", 625, 300, Shape.Circle, GoldColor, out var goldIcon);
        control.iconGem = gemIcon;
        control.iconGold = goldIcon;

        var blessing = At(bar, "BtnBlessing", 1015, new Vector2(110, 110));
        HomeUiKit.Button(blessing, BlessColor, "Bless", 32, () => TopBarControl.Instance!.ShowPopupBlessing(), Shape.Circle);
        control.btnBlessing = blessing.GameObject;
        // The enemies' spawn line reaches as far out as the settings button stands, so it stands inside the lane.
        var setting = At(bar, "BtnSetting", 900, new Vector2(110, 110));
        HomeUiKit.Button(setting, SettingColor, "Settings", 26, () => TopBarControl.Instance!.ShowPopupSetting(), Shape.Circle);
        control.btnSetting = setting.GameObject;

        control.iconBlessingGoldActive = BlessingIcon(bar, "IconBlessingGold", BlessingKind.Gold);
        control.iconBlessingAtkActive = BlessingIcon(bar, "IconBlessingAtk", BlessingKind.Atk);
        control.iconBlessingSpeedActive = BlessingIcon(bar, "IconBlessingSpeed", BlessingKind.Speed);
        bar.GameObject.AddComponent(control);
        return control;
    }

    /// <summary>A child of the bar centred at <paramref name="x"/> pixels from its left edge.</summary>
    static RectTransform At(RectTransform bar, string name, float x, Vector2 size) =>
        HomeUiKit.Rect(name, bar, new Vector2(0, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(x, 0), size);

    /// <summary>A dark pill with an icon at its left and the amount to its right.</summary>
    static Text Counter(RectTransform bar, string name, float x, float width, Shape iconShape, Color iconColor, out GameObject icon)
    {
        var pill = HomeUiKit.Rect(name, bar, new Vector2(0, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(x, CounterLift), new Vector2(width, 84));
        HomeUiKit.Box(pill, CounterColor, Shape.RoundedRectangle, 42).RaycastTarget = false;
        var iconRt = HomeUiKit.Rect("Icon", pill, new Vector2(0, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(42, 0), new Vector2(64, 64));
        HomeUiKit.Box(iconRt, iconColor, iconShape).RaycastTarget = false;
        icon = iconRt.GameObject;
        var textRt = HomeUiKit.Fill("Amount", pill, 84, 0, 22, 0);
        return HomeUiKit.Label(textRt, "0", 46, HomeUiKit.TextColor, TextAlign.MiddleRight, bold: true);
    }

    /// <summary>
    /// A running blessing's badge in the strip under the counters (gold, attack, speed from the left): a pill
    /// with the blessing's coloured letter and the time it has left, hidden until its blessing runs.
    /// </summary>
    static BlessingTopBarIcon BlessingIcon(RectTransform bar, string name, BlessingKind kind)
    {
        var rt = HomeUiKit.Rect(name, bar, new Vector2(0, 0), new Vector2(0, 0),
            new Vector2(BadgeLeft + (int)kind * (BadgeWidth + BadgeGap), BadgeBottom), new Vector2(BadgeWidth, BadgeHeight));
        HomeUiKit.Box(rt, CounterColor, Shape.RoundedRectangle, BadgeHeight / 2).RaycastTarget = false;
        var disc = HomeUiKit.Rect("Disc", rt, new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(3, 0), new Vector2(BadgeHeight - 6, BadgeHeight - 6));
        HomeUiKit.Box(disc, BlessingLooks.Color(kind), Shape.Circle).RaycastTarget = false;
        HomeUiKit.FillLabel("Letter", disc, BlessingLooks.Letter(kind), 24, HomeUiKit.BarColor, bold: true);
        var icon = rt.GameObject.AddComponent(new BlessingTopBarIcon
        {
            txtTime = HomeUiKit.Label(HomeUiKit.Fill("Time", rt, BadgeHeight, 0, 10, 0), "", 30, HomeUiKit.TextColor, TextAlign.MiddleCenter, bold: true),
        });
        rt.GameObject.SetActive(false);
        return icon;
    }
}
