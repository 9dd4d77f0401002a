using BaseGame;

namespace GameBase;

/// <summary>Builds the battle area between the two bars: the battle shows behind it, the feature menu on its left, the automatic production button on its right, the supply drone over it.</summary>
public static class BattleAreaLayout
{
    public static void Build(Transform root)
    {
        var area = HomeUiKit.Fill("BattleArea", root, 0, HomeLayout.TabBarHeight, 0, HomeLayout.TopBarHeight);
        FeatureMenuLayout.Build(area);
        AutoProductionLayout.Build(area);
        SupplyDroneLayout.Build(area);
    }
}
