using GameBase;
using Utils;

namespace BaseGame;

/// <summary>
/// Builds the shop panel between the home bars: its three tab buttons along the top and, below them, the
/// summon, resource and package tabs. The panel's controllers, and the first-purchase gift's, go on
/// <paramref name="holder"/>, which stays active while the panel is hidden.
/// </summary>
public static class ShopPanelLayout
{
    /// <summary>Where the tabs' contents start below the panel's top edge.</summary>
    const float ContentTop = -140f;
    /// <summary>How far to the side a tab starts its slide.</summary>
    const float SlideFrom = 300f;
    const float TabStep = 345f;
    static readonly Vector2 TabButtonSize = new(330, 104);

    public static void Build(GameObject holder, RectTransform panel)
    {
        var summons = new ShopSummonControl();
        var prices = ContentRegistry.Current.Get(ContentFiles.Summons);
        summons.summon11Price = prices.summon11Price;
        summons.summon35Price = prices.summon35Price;
        summons.tickHost = holder;
        var summonTab = Tab(panel, "SummonTab");
        var targets = ShopSummonLayout.Build(summonTab.Transform, summons);

        var shop = ContentRegistry.Current.Get(ContentFiles.Shop);
        var resources = new ShopResourceControl();
        var resourceTab = Tab(panel, "ResourceTab");
        var resourceContent = ShopResourceLayout.Build(resourceTab.RectTransform!, resources, shop);
        var packages = new ShopPackageControl();
        var packageTab = Tab(panel, "PackageTab");
        ShopPackageLayout.Build(packageTab.RectTransform!, packages, shop);

        var control = new ShopPanelControl
        {
            panel = panel.GameObject,
            summonTab = summonTab,
            resourceTab = resourceTab,
            packageTab = packageTab,
            summonTabContent = summonTab.RectTransform,
            resourceTabContent = resourceContent,
            packageTabContent = packageTab.RectTransform,
            activePos = HomeUiKit.Rect("ActivePos", panel, new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0, ContentTop), Vector2.Zero),
            inactivePos = HomeUiKit.Rect("InactivePos", panel, new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(SlideFrom, ContentTop), Vector2.Zero),
            btnSummonCannon = targets[(int)SummonFamily.Cannon],
            btnSummonGear = targets[(int)SummonFamily.Gear],
            btnSummonTechPart = targets[(int)SummonFamily.TechPart],
        };
        control.btnSummonTabActive = TabButton(panel, "BtnTabSummon", "SUMMON", -TabStep, () => ShopPanelControl.Instance!.ShowTabSummon(), out var summonButton);
        control.btnResourceTabActive = TabButton(panel, "BtnTabResource", "RESOURCES", 0f, () => ShopPanelControl.Instance!.ShowTabResource(), out var resourceButton);
        control.btnPackageTabActive = TabButton(panel, "BtnTabPackage", "PACKS", TabStep, () => ShopPanelControl.Instance!.ShowTabPackage(), out _);
        summons.notify = HomeUiKit.Dot(summonButton, "Notify");
        resources.notify = HomeUiKit.Dot(resourceButton, "Notify");
        holder.AddComponent(summons);
        holder.AddComponent(resources);
        holder.AddComponent(packages);
        holder.AddComponent(control);
        holder.AddComponent<FirstIAPManager>();
    }

    /// <summary>A tab's content, hanging from the panel's top below the tab buttons.</summary>
    static GameObject Tab(RectTransform panel, string name)
    {
        var rt = HomeUiKit.Rect(name, panel, new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0, ContentTop),
            new Vector2(HomeLayout.Width, 1400));
        return rt.GameObject;
    }

    /// <summary>A tab button along the panel's top; answers its chosen-look marker.</summary>
    static GameObject TabButton(RectTransform panel, string name, string caption, float x, Action onClick, out RectTransform rt)
    {
        rt = HomeUiKit.Rect(name, panel, new Vector2(0.5f, 1), new Vector2(0.5f, 0.5f), new Vector2(x, -70), TabButtonSize);
        HomeUiKit.Button(rt, HomeUiKit.TabColor, "", 0, onClick);
        var marker = HomeUiKit.Fill("Active", rt);
        HomeUiKit.Box(marker, HomeUiKit.AccentColor).RaycastTarget = false;
        HomeUiKit.FillLabel("Caption", rt, caption, 44, HomeUiKit.TextColor, bold: true);
        marker.GameObject.SetActive(false);
        return marker.GameObject;
    }
}
