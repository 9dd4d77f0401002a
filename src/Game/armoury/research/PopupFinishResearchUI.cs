using System.Collections;
using TolmarPlugins;
using Utils;

namespace BaseGame;

/// <summary>
/// The popup that announces a finished research level: the node's name, cell and whole bonus so far, and
/// the next level's time ("Max" at the last level). It takes a tap to close only once "Tap to close" shows,
/// a second of real time after it opens.
/// </summary>
public sealed class PopupFinishResearchUI : Singleton<PopupFinishResearchUI>, IResearchFinishPopup
{
    static readonly WaitForSecondsRealtime OneRealSecond = new(1f);

    public Text? lblName, lblDetail, lblTimeResearch;
    public ResearchCellUI? researchCellUI;
    /// <summary>The close hint; a tap closes the popup only while it shows.</summary>
    public GameObject? txtTapToClose;
    public PopupController? controller;

    public override void OnCreated()
    {
        base.OnCreated();
        controller ??= GetComponent<PopupController>();
    }

    protected override void Start() => StartRoutine(IEShowTapToClose());

    IEnumerator IEShowTapToClose()
    {
        txtTapToClose?.SetActive(false);
        yield return OneRealSecond;
        txtTapToClose?.SetActive(true);
    }

    public void SetResearchData(ResearchDBModel entry, ResearchDataModel node)
    {
        if (lblName != null) lblName.Value = node.name;
        if (lblDetail != null) lblDetail.Value = ResearchScreenRules.BonusText(node, node.GetTotalResearchDataValue(entry.researchCount));
        researchCellUI?.SetResearchData(node, false);
        if (lblTimeResearch == null) return;
        if (entry.isFinish) lblTimeResearch.Value = "Max";
        else if (!entry.isResearch)
        {
            var seconds = ResearchScreenRules.LevelSeconds(node, entry.researchCount, ResearchManager.Instance!.ResearchBuffModel.speed_research);
            lblTimeResearch.Value = Helper.ForMatTimeResearch(seconds);
        }
    }

    /// <summary>The tap on the popup: closes it once the close hint shows.</summary>
    public void ClosePopup()
    {
        if (txtTapToClose is { ActiveSelf: true }) controller?.ClosePopup();
    }
}
