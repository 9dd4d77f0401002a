using GameBase;
using Ramparts.Engine.Tweens;
using TolmarPlugins;
using Utils;

namespace BaseGame;

/// <summary>
/// The shop panel behind the Shop tab, shown while <see cref="panel"/> is shown, with its tabs: a chosen tab
/// slides in from <see cref="inactivePos"/> to <see cref="activePos"/>. It also opens the summon-rate popup
/// and keeps the shop tab's badge.
/// </summary>
public sealed class ShopPanelControl : Singleton<ShopPanelControl>
{
    public const float SlideSeconds = 0.25f;

    public GameObject? panel;
    public Transform? activePos, inactivePos;
    public GameObject? summonTab;
    public GameObject? btnSummonTabActive;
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

    /// <summary>Redraws every block; once the cannon-summon tutorial has run, the shop tab's badge follows the summon tab's.</summary>
    public void ReloadData()
    {
        Summons.UpdateSummonCannon();
        Summons.UpdateSummonGear();
        Summons.UpdateSummonTechPart();
        if (!DataManager.Instance!.UserData.Tutorial.TutSummonCannon) return;
        MenuBarControl.Instance!.notifyTabShop?.SetActive(Summons.notify is { ActiveSelf: true });
    }

    public void CloseAllTab()
    {
        summonTab?.SetActive(false);
        btnSummonTabActive?.SetActive(false);
    }

    public void ShowTabSummon()
    {
        if (!Open(summonTab, btnSummonTabActive)) return;
        Summons.UpdateSummonCannon();
        Summons.UpdateSummonGear();
        Summons.UpdateSummonTechPart();
        UserActionLog.Open("shop_summon");
    }

    public void ShowSummonCannonRate() => ShowRate(DataManager.Instance!.UserData.Shop.SummonCannonLevel, "cannon_rate");
    public void ShowSummonTechPartRate() => ShowRate(DataManager.Instance!.UserData.Shop.SummonTechPartLevel, "techpart_rate");
    public void ShowSummonGearRate() => ShowRate(DataManager.Instance!.UserData.Shop.SummonGearLevel, "gear_rate");

    static void ShowRate(int level, string screen)
    {
        PopupOpener.Open<PopupSystemSummonRate, PopupSummonRateControl>().UpdateUIData(level);
        UserActionLog.Open(screen);
    }

    /// <summary>Shows a tab that is not shown yet, with its highlight, sliding in; false when it was already shown.</summary>
    bool Open(GameObject? tab, GameObject? highlight)
    {
        if (tab == null || tab.ActiveSelf) return false;
        CloseAllTab();
        tab.SetActive(true);
        highlight?.SetActive(true);
        if (activePos == null || inactivePos == null) return true;
        Engine.Tweens().Kill(tab);
        tab.Transform.Position = inactivePos.Position;
        tab.Transform.MoveTo(activePos.Position, SlideSeconds).SetRealTime().SetLink(tab);
        return true;
    }
}
