using GameBase;
using Ramparts.Engine.Tweens;
using TolmarPlugins;
using Utils;

namespace BaseGame;

/// <summary>
/// The shop panel behind the Shop tab, shown while <see cref="panel"/> is shown, with its three tabs (summons,
/// resources, packages): a chosen tab slides in from <see cref="inactivePos"/> to <see cref="activePos"/>. It
/// also opens the summon-rate popup and keeps the shop tab's badge.
/// </summary>
public sealed class ShopPanelControl : Singleton<ShopPanelControl>
{
    public const float SlideSeconds = 0.25f;

    public GameObject? panel;
    public Transform? activePos, inactivePos;
    public GameObject? summonTab, resourceTab, packageTab;
    /// <summary>The scrolling contents of the tabs, which a tab opened starts at their top.</summary>
    public RectTransform? summonTabContent, resourceTabContent, packageTabContent;
    public GameObject? btnSummonTabActive, btnResourceTabActive, btnPackageTabActive;
    /// <summary>The summon buttons a tutorial hint may point at.</summary>
    public Transform? btnSummonCannon, btnSummonTechPart, btnSummonGear;

    static ShopSummonControl Summons => ShopSummonControl.Instance!;

    /// <summary>The panel's set-up, once the home screen stands: the prices written, everything drawn, the summon tab chosen.</summary>
    protected override void Start()
    {
        Summons.InitSummonCannon();
        Summons.InitSummonGear();
        Summons.InitSummonTechPart();
        ReloadData();
        Close();
        summonTab?.SetActive(true);
        resourceTab?.SetActive(false);
        packageTab?.SetActive(false);
    }

    /// <summary>Reloads and shows the panel on its summon tab.</summary>
    public void Show()
    {
        ReloadData();
        panel?.SetActive(true);
        ShowTabSummon();
    }

    public void Close()
    {
        panel?.SetActive(false);
        CloseAllTab();
    }

    /// <summary>
    /// Redraws every block of the panel; once the cannon-summon tutorial has run, the shop tab's badge shows
    /// while the summon tab's or the resource tab's does.
    /// </summary>
    public void ReloadData()
    {
        ReloadSummons();
        ShopResourceControl.Instance!.ReloadData();
        ReloadPackages();
        if (!DataManager.Instance!.UserData.Tutorial.TutSummonCannon) return;
        MenuBarControl.Instance!.notifyTabShop?.SetActive(Summons.notify is { ActiveSelf: true } || ShopResourceControl.Instance.notify is { ActiveSelf: true });
    }

    public void CloseAllTab()
    {
        summonTab?.SetActive(false);
        resourceTab?.SetActive(false);
        packageTab?.SetActive(false);
        btnSummonTabActive?.SetActive(false);
        btnResourceTabActive?.SetActive(false);
        btnPackageTabActive?.SetActive(false);
    }

    public void ShowTabSummon()
    {
        if (!Open(summonTab, btnSummonTabActive, null, QuestTabHints.SummonTab)) return;
        ReloadSummons();
        UserActionLog.Open("shop_summon");
    }

    public void ShowTabResource()
    {
        if (!Open(resourceTab, btnResourceTabActive, resourceTabContent)) return;
        ShopResourceControl.Instance!.ReloadData();
        UserActionLog.Open("shop_resource");
    }

    public void ShowTabPackage()
    {
        if (!Open(packageTab, btnPackageTabActive, packageTabContent)) return;
        ReloadPackages();
        UserActionLog.Open("shop_package");
    }

    public void ShowSummonCannonRate() => ShowRate(DataManager.Instance!.UserData.Shop.SummonCannonLevel, "cannon_rate");
    public void ShowSummonTechPartRate() => ShowRate(DataManager.Instance!.UserData.Shop.SummonTechPartLevel, "techpart_rate");
    public void ShowSummonGearRate() => ShowRate(DataManager.Instance!.UserData.Shop.SummonGearLevel, "gear_rate");

    static void ShowRate(int level, string screen)
    {
        PopupOpener.Open<PopupSystemSummonRate, PopupSummonRateControl>().UpdateUIData(level);
        UserActionLog.Open(screen);
    }

    static void ReloadSummons()
    {
        Summons.UpdateSummonCannon();
        Summons.UpdateSummonGear();
        Summons.UpdateSummonTechPart();
    }

    static void ReloadPackages()
    {
        var packages = ShopPackageControl.Instance!;
        packages.ReloadDataStarterPack();
        packages.ReloadDataChapterPack();
        packages.ReloadDataRemoveAdPack();
    }

    /// <summary>
    /// Shows a tab that is not shown yet, with its highlight, its list back at the top, sliding in; false when
    /// it was already shown. Once the tab stands, <paramref name="slid"/> runs, when given.
    /// </summary>
    bool Open(GameObject? tab, GameObject? highlight, RectTransform? content, Action? slid = null)
    {
        if (tab == null || tab.ActiveSelf) return false;
        CloseAllTab();
        tab.SetActive(true);
        highlight?.SetActive(true);
        if (content != null) content.AnchoredPosition = new Vector2(content.AnchoredPosition.X, 0);
        if (activePos == null || inactivePos == null)
        {
            slid?.Invoke();
            return true;
        }
        Engine.Tweens().Kill(tab);
        tab.Transform.Position = inactivePos.Position;
        var move = tab.Transform.MoveTo(activePos.Position, SlideSeconds).SetRealTime().SetLink(tab);
        if (slid != null) move.OnComplete(slid);
        return true;
    }
}
