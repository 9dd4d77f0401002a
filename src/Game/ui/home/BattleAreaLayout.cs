namespace GameBase;

/// <summary>Builds the battle area between the two bars: the battle shows behind it, the feature menu on its left.</summary>
public static class BattleAreaLayout
{
    public static void Build(Transform root)
    {
        var area = HomeUiKit.Fill("BattleArea", root, 0, HomeLayout.TabBarHeight, 0, HomeLayout.TopBarHeight);
        var title = HomeUiKit.Rect("Title", area, new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0, -40), new Vector2(520, 90));
        HomeUiKit.Label(title, "Battle", 56, HomeUiKit.TextColor.WithAlpha(0.35f), bold: true);
        FeatureMenuLayout.Build(area);
    }
}
