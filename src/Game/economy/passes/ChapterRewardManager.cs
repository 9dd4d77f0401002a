using System.Globalization;
using GameBase;
using TolmarPlugins;
using Utils;

namespace BaseGame;

/// <summary>
/// The stage pass and the battle screen's chapter progress. Up to ten passes list campaign stages; passing a
/// stage opens its row's free reward, and, once that pass is bought ("mainstage" and its number), its paid
/// reward. It draws the chapter's map icon, "chapter - stage" and the stage's slider, and keeps the badges of
/// the pass button and of each pass.
/// </summary>
public sealed class ChapterRewardManager : Singleton<ChapterRewardManager>
{
    public Image? iconMap;
    public Text? txtCurrentStage;
    public Slider? sliderCurrentStage;
    /// <summary>The stage pass button's badge.</summary>
    public GameObject? notify;
    /// <summary>Each pass's badge: a reached row of it waits to be claimed.</summary>
    public List<bool> notifyPass = new();
    public IReadOnlyList<string> srcMapIcon = Array.Empty<string>();
    public IReadOnlyList<RewardPassConfig> rwPassConfig = Array.Empty<RewardPassConfig>();

    PopupChapterRewardControl? _popupControl;

    static UserData User => DataManager.Instance!.UserData;

    PopupChapterRewardControl? Popup => _popupControl is { Exists: true } ? _popupControl : null;

    public override void OnCreated()
    {
        base.OnCreated();
        var settings = ContentRegistry.Of(Engine).Get(ContentFiles.StagePass);
        srcMapIcon = settings.srcMapIcon;
        rwPassConfig = settings.rwPassConfig;
        for (var p = 0; p < rwPassConfig.Count; p++) notifyPass.Add(false);
    }

    protected override void Start() => UpdateData();

    /// <summary>Redraws the chapter progress, recomputes the badges and refreshes an open popup.</summary>
    public void UpdateData()
    {
        var campaign = User.Campaign;
        if (iconMap != null && srcMapIcon.Count > 0)
            SpriteLooks.Shared.Apply(iconMap, null, srcMapIcon[((campaign.Chapter - 1) % srcMapIcon.Count + srcMapIcon.Count) % srcMapIcon.Count]);
        if (txtCurrentStage != null)
            txtCurrentStage.Value = campaign.Chapter.ToString(CultureInfo.InvariantCulture) + " - " + campaign.Stage.ToString(CultureInfo.InvariantCulture);
        if (sliderCurrentStage != null) sliderCurrentStage.Value = campaign.Stage;
        var record = User.MainStageReward;
        var any = false;
        for (var p = 0; p < rwPassConfig.Count; p++)
        {
            notifyPass[p] = HasClaimable(record, p, campaign.StageHighest);
            any |= notifyPass[p];
        }
        notify?.SetActive(any);
        Popup?.ReloadUIData();
    }

    /// <summary>Whether pass <paramref name="pass"/> has a reached row whose free reward, or whose paid reward once bought, is unclaimed.</summary>
    bool HasClaimable(UserMainStageReward record, int pass, int stageHighest)
    {
        var stages = rwPassConfig[pass].stageRequire;
        var bought = record.IsBought(pass);
        for (var k = 0; k < stages.Count; k++)
        {
            if (!PassRules.StageRowReached(stages[k], stageHighest)) continue;
            if (!record.IsClaimed(pass, 0, k) || (bought && !record.IsClaimed(pass, 1, k))) return true;
        }
        return false;
    }

    /// <summary>The stage pass button: below the spin wheel's unlock stage a toast, else the stage pass popup.</summary>
    public void OpenPopup()
    {
        var unlock = GameConfig.Instance!.tutorialConfig.stageUnlockSpin;
        if (User.Campaign.StageHighest < unlock)
        {
            ToastManager.Instance!.Show(PassRules.LockMessage(unlock));
            return;
        }
        var popup = PopupManager.CreateNewInstance<PopupSystemChapterReward>();
        popup.GetComponent<PopupController>()!.ShowPopup();
        _popupControl = popup.GetComponent<PopupChapterRewardControl>();
        _popupControl?.ReloadUIData();
        UserActionLog.Open("chapter_reward");
    }

    /// <summary>Buys pass <paramref name="pass"/> (from 0); a pass already bought is not sold again.</summary>
    public void BuyPass(int pass)
    {
        if (User.MainStageReward.IsBought(pass)) return;
        PurchaseIAPManager.Instance!.BuyPackage(StagePassSettings.ProductId(pass));
    }

    /// <summary>
    /// The grant of pass <paramref name="pass"/>'s product: the pass is bought, saved and redrawn. Each product
    /// has its own grant, so the pass a purchase opens is always the one the store sold.
    /// </summary>
    public void BuyPassCallBack(int pass)
    {
        var record = User.MainStageReward;
        record.SetBought(pass);
        record.Save();
        UpdateData();
    }

    /// <summary>Registers the grant of each pass's product when the game boots.</summary>
    public static void RegisterGrants(PurchaseIAPManager purchases)
    {
        for (var p = 0; p < StagePassSettings.Passes; p++)
        {
            var pass = p;
            purchases.RegisterGrant(StagePassSettings.ProductId(pass), () => Instance!.BuyPassCallBack(pass));
        }
    }
}
