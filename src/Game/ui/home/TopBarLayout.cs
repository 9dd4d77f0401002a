using BaseGame;

namespace GameBase;

/// <summary>Builds the top bar: level badge, gem and gold counters, blessing and settings buttons, running-blessing icons.</summary>
public static class TopBarLayout
{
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

        control.iconBlessingGoldActive = BlessingIcon(root, "IconBlessingGold", BlessingKind.Gold);
        control.iconBlessingAtkActive = BlessingIcon(root, "IconBlessingAtk", BlessingKind.Atk);
        control.iconBlessingSpeedActive = BlessingIcon(root, "IconBlessingSpeed", BlessingKind.Speed);
        bar.GameObject.AddComponent(control);
        return control;
    }

    /// <summary>A child of the bar centred at <paramref name="x"/> pixels from its left edge.</summary>
    static RectTransform At(RectTransform bar, string name, float x, Vector2 size) =>
        HomeUiKit.Rect(name, bar, new Vector2(0, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(x, 0), size);

    /// <summary>A dark pill with an icon at its left and the amount to its right.</summary>
    static Text Counter(RectTransform bar, string name, float x, float width, Shape iconShape, Color iconColor, out GameObject icon)
    {
        var pill = At(bar, name, x, new Vector2(width, 84));
        HomeUiKit.Box(pill, CounterColor, Shape.RoundedRectangle, 42).RaycastTarget = false;
        var iconRt = HomeUiKit.Rect("Icon", pill, new Vector2(0, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(42, 0), new Vector2(64, 64));
        HomeUiKit.Box(iconRt, iconColor, iconShape).RaycastTarget = false;
        icon = iconRt.GameObject;
        var textRt = HomeUiKit.Fill("Amount", pill, 84, 0, 22, 0);
        return HomeUiKit.Label(textRt, "0", 46, HomeUiKit.TextColor, TextAlign.MiddleRight, bold: true);
    }

    /// <summary>
    /// A running blessing's icon with its time left, in a column down the right edge below the battle's attack
    /// box, hidden until its blessing runs.
    /// </summary>
    static BlessingTopBarIcon BlessingIcon(Transform root, string name, BlessingKind kind)
    {
        var rt = HomeUiKit.Rect(name, root, new Vector2(1, 1), new Vector2(0.5f, 0.5f),
            new Vector2(-80, -HomeLayout.TopBarHeight - 160 - (int)kind * 130), new Vector2(72, 72));
        HomeUiKit.Box(rt, BlessingLooks.Color(kind), Shape.Circle).RaycastTarget = false;
        HomeUiKit.FillLabel("Letter", rt, BlessingLooks.Letter(kind), 38, HomeUiKit.BarColor, bold: true);
        var time = HomeUiKit.Rect("Time", rt, new Vector2(0.5f, 0), new Vector2(0.5f, 1), new Vector2(0, -4), new Vector2(130, 40));
        HomeUiKit.Box(time, CounterColor, Shape.RoundedRectangle, 20).RaycastTarget = false;
        var icon = rt.GameObject.AddComponent(new BlessingTopBarIcon
        {
            txtTime = HomeUiKit.FillLabel("Value", time, "", 28, HomeUiKit.TextColor, bold: true),
        });
        rt.GameObject.SetActive(false);
        return icon;
    }
}
