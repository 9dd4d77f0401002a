using GameBase;
using Ramparts.Engine.Tweens;
using TolmarPlugins;
using Utils;

namespace BaseGame;

/// <summary>
/// The craft panel behind the Craft tab, shown while <see cref="panel"/> is shown; the tab header rises to
/// <see cref="activePos"/> while it is open. Keeps the craft tab's notice.
/// </summary>
public sealed class CraftPanelControl : Singleton<CraftPanelControl>
{
    /// <summary>The energy above which the craft tab shows its notice.</summary>
    const int NotifyEnergy = 14;
    const float SlideSeconds = 0.25f;
    public const string ResearchLockedToast = "Unlock when collect Lucky Dice from Craft!";

    public GameObject? panel;
    public Transform? activePos, inactivePos;
    public Transform? tabCraft;
    Tween? slide;

    protected override void Start() => Close();

    public void Show()
    {
        panel?.SetActive(true);
        SlideTab(activePos);
    }

    public void Close()
    {
        panel?.SetActive(false);
        SlideTab(inactivePos);
    }

    /// <summary>Opens the craft pack offer.</summary>
    public void ShowPopupCraftPack() =>
        PopupManager.CreateNewInstance<PopupCraftPackSystem>().GetComponent<PopupController>()!.ShowPopup();

    /// <summary>Opens the wall pack offer.</summary>
    public void ShowPopupWallPack() =>
        PopupManager.CreateNewInstance<PopupWallPackSystem>().GetComponent<PopupController>()!.ShowPopup();

    void SlideTab(Transform? to)
    {
        if (tabCraft == null || to == null) return;
        slide?.Kill();
        slide = tabCraft.MoveTo(new Vector2(tabCraft.Position.X, to.Position.Y), SlideSeconds).SetRealTime();
    }

    /// <summary>
    /// The craft tab's notice: once the craft tutorial has been played, shown while a finished research
    /// waits to be shown or the board holds more than 14 energy.
    /// </summary>
    public void UpdateNotify()
    {
        var dot = MenuBarControl.Instance!.notifyTabCraft;
        if (dot == null) return;
        var craft = CraftManager.InScene;
        var energy = craft != null && craft.IsDataLoaded ? craft.CraftDBData.energy : 0;
        var researchFinished = ResearchManager.InScene is { hasResearchFinish: true };
        dot.SetActive(DataManager.Instance!.UserData.Tutorial.TutPlayCraft && (researchFinished || energy > NotifyEnergy));
    }

    /// <summary>The research button: before the research tutorial a toast says how research opens; then the research popup opens.</summary>
    public void ShowPopupResearch()
    {
        if (!DataManager.Instance!.UserData.Tutorial.TutUpgradeResearch)
        {
            ToastManager.Instance!.Show(ResearchLockedToast);
            return;
        }
        ResearchManager.Instance!.OpenPopup();
        UserActionLog.Open("research");
    }
}
