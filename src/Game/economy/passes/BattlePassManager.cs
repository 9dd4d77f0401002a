using System.Collections;
using System.Globalization;
using GameBase;
using TolmarPlugins;
using Utils;

namespace BaseGame;

/// <summary>
/// The monthly battle pass: its points (from claimed daily quests), whole levels of them, the free and the
/// paid reward of each of 30 levels, the pass bought as "battlepass" (which also wins the Frost wall), the
/// battle screen's pass button with its level and badge, and the pass popup while it is open. The season
/// starts again with each new calendar month at the daily reset.
/// </summary>
public sealed class BattlePassManager : Singleton<BattlePassManager>
{
    public const string ProductId = "battlepass";
    /// <summary>The wall the pass's purchase unlocks.</summary>
    public const int PassWall = 3;

    /// <summary>The pass button's badge and level text.</summary>
    public GameObject? notify;
    public Text? txtLevel;
    public int pointNextLevel = 100;
    public IReadOnlyList<int> freeRewardItems = Array.Empty<int>();
    public IReadOnlyList<int> paidRewardItems = Array.Empty<int>();

    PopupBattlePassControl? _popupControl;

    static UserBattlePass Pass => DataManager.Instance!.UserData.BattlePass;

    /// <summary>The level reached: whole levels of the season's points.</summary>
    public int Level => PassRules.Level(Pass.Point, pointNextLevel);

    PopupBattlePassControl? Popup => _popupControl is { Exists: true } ? _popupControl : null;

    public override void OnCreated()
    {
        base.OnCreated();
        var settings = ContentRegistry.Of(Engine).Get(ContentFiles.BattlePass);
        pointNextLevel = settings.pointNextLevel;
        freeRewardItems = settings.freeRewardItems;
        paidRewardItems = settings.paidRewardItems;
    }

    protected override void Start() => ReloadData();

    /// <summary>Adds battle-pass points, writes the pass record and redraws.</summary>
    public void AddQuestPoint(int value)
    {
        var pass = Pass;
        pass.Point = SavedCount.Add(pass.Point, value);
        pass.Save();
        ReloadData();
    }

    /// <summary>Redraws at the end of the frame (so several changes in one frame redraw once): the popup, the level and the badge.</summary>
    public void ReloadData() => StartRoutine(IEReload());

    IEnumerator IEReload()
    {
        yield return WaitForEndOfFrame.Instance;
        Popup?.ReloadData();
        var level = Level;
        if (txtLevel != null) txtLevel.Value = (level + 1).ToString(CultureInfo.InvariantCulture);
        notify?.SetActive(PassRules.BattlePassBadge(Pass, level));
    }

    /// <summary>The pass button: below its unlock stage a toast, else the pass popup.</summary>
    public void ShowPopup()
    {
        var unlock = GameConfig.Instance!.tutorialConfig.stageUnlockDailyQuest;
        if (DataManager.Instance!.UserData.Campaign.StageHighest < unlock)
        {
            ToastManager.Instance!.Show(PassRules.LockMessage(unlock));
            return;
        }
        var popup = PopupManager.CreateNewInstance<PopupBattlePassSystem>();
        _popupControl = popup.GetComponent<PopupBattlePassControl>();
        _popupControl?.ReloadData();
        popup.GetComponent<PopupController>()!.ShowPopup();
        UserActionLog.Open("battlepass");
    }

    /// <summary>Buys this season's pass; a pass already bought is not sold again.</summary>
    public void BuyPass()
    {
        if (Pass.PurchasePass) return;
        PurchaseIAPManager.Instance!.BuyPackage(ProductId);
    }

    /// <summary>The purchase's grant: the season's pass is bought, saved, redrawn, and the Frost wall is won (shown in its popup).</summary>
    public void BuyPassCallBack()
    {
        var pass = Pass;
        pass.PurchasePass = true;
        pass.Save();
        ReloadData();
        var popup = PopupManager.CreateNewInstance<PopupSystemUnlockWall>();
        popup.GetComponent<PopupUnlockWallControl>()!.SetData(PassWall);
        popup.GetComponent<PopupController>()!.ShowPopup();
    }

    /// <summary>The grant registered for "battlepass" when the game boots.</summary>
    public static void GrantPass() => Instance!.BuyPassCallBack();
}
