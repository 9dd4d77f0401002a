using System.Globalization;
using GameBase;
using Ramparts.Engine.Tweens;
using TolmarPlugins;
using Utils;

namespace BaseGame;

/// <summary>
/// The wheel popup's logic: a card per slot around the wheel, the spin button with its advert mark and the
/// spins left. A spin draws a slot by its chance and, in one step, spends the spin and grants the slot's
/// reward; then the wheel turns ten times and onto that slot in five seconds and the reward popup shows what
/// was won. While it turns the popup cannot be closed; closing the game meanwhile loses nothing.
/// </summary>
public sealed class PopupSpinControl : Singleton<PopupSpinControl>
{
    public const float TurnSeconds = 5f, CardGrowDelay = 0.05f;

    public Transform? wheel;
    public GameObject? iconAd;
    public Button? btnSpin;
    public Text? txtRemaining;
    /// <summary>One card per slot, at the slot's place on the wheel.</summary>
    public readonly List<RewardItemControl> itemList = new();
    public bool _rolling;
    PopupController? controller;

    static UserRouletteSpin Record => DataManager.Instance!.UserData.RouletteSpin;
    static int DailySpins => GameConfig.Instance!.adConfig.limitAdOneDaySpin;

    public override void OnCreated()
    {
        base.OnCreated();
        controller = GetComponent<PopupController>();
    }

    /// <summary>The wheel at rest: every slot's card shown, and the button and label by the spins left and the cooldown.</summary>
    public void ReloadData()
    {
        if (wheel != null) SpinWheelTurn.Turn(wheel, 0f);
        var manager = SpinManager.Instance!;
        var slots = manager.RewardList;
        for (var i = 0; i < slots.Count; i++)
        {
            var place = slots[i].index;
            if (place < itemList.Count) itemList[place].SetDataRewardInfo(manager.RewardOf(i), place * CardGrowDelay);
        }
        _rolling = false;
        var remaining = Record.Remaining;
        iconAd?.SetActive(remaining < DailySpins);
        if (btnSpin != null) btnSpin.Interactable = remaining > 0;
        if (txtRemaining != null)
        {
            txtRemaining.GameObject.SetActive(true);
            txtRemaining.Value = FreeText(remaining);
        }
        var cooldown = SpinManager.Cooldown;
        if (cooldown > 0 && remaining > 0)
        {
            if (btnSpin != null) btnSpin.Interactable = false;
            iconAd?.SetActive(false);
            if (txtRemaining != null) txtRemaining.Value = Helper.ForMatTimeResearch((int)cooldown);
            manager.IEAdCooldownAction();
        }
    }

    static string FreeText(long remaining) => "Free (" + remaining.ToString(CultureInfo.InvariantCulture) + ")";

    /// <summary>The spin button: the day's free spin turns at once, a later one after a watched advert.</summary>
    public void SpinAd()
    {
        var remaining = Record.Remaining;
        if (remaining <= 0 || _rolling) return;
        if (remaining >= DailySpins) SpinCallBack();
        else AdsManager.Instance!.ShowAdsReward(SpinCallBack, AdsManager.AdsPos.spin);
    }

    /// <summary>One spin: draws the slot, spends the spin and grants its reward in one step, then turns the wheel onto it and shows the reward.</summary>
    public void SpinCallBack()
    {
        var record = Record;
        if (record.Remaining <= 0 || _rolling) return;
        var manager = SpinManager.Instance!;
        var slots = manager.RewardList;
        var won = SpinDraw.Pick(manager.Chances, Engine.Random.Range(0f, 100f));
        var granted = Payout.Grant(new List<RewardItemControl.RewardItem> { manager.RewardOf(won) }, pay: () =>
        {
            record.Remaining--;
            record.Save();
        });
        if (granted == null) return;
        _rolling = true;
        if (btnSpin != null) btnSpin.Interactable = false;
        iconAd?.SetActive(false);
        txtRemaining?.GameObject.SetActive(false);
        if (wheel != null)
        {
            SpinWheelTurn.Turn(wheel, 0f);
            Engine.Tweens().Add(new SpinWheelTurn(wheel, SpinDraw.StopAngle(slots.Count, slots[won].index), TurnSeconds))
                .SetEase(Ease.OutQuad).OnComplete(() => Show(granted));
        }
        else Show(granted);
        FireBaseManager.Instance!.LogEvent(FirebaseEvent.spin);
    }

    static void Show(IReadOnlyList<GrantedReward> granted) => HomeUIController.Instance!.ShowRewardItem(granted, SpinManager.Instance!.ReloadData);

    /// <summary>A step of the cooldown's countdown: the button and advert mark return when it ends; meanwhile the label counts down.</summary>
    public void IEAdCooldownCallback()
    {
        var cooldown = SpinManager.Cooldown;
        if (btnSpin != null) btnSpin.Interactable = cooldown <= 0;
        iconAd?.SetActive(cooldown <= 0);
        if (txtRemaining != null)
            txtRemaining.Value = cooldown > 0 ? Helper.ForMatTimeResearch((int)cooldown) : FreeText(Record.Remaining);
    }

    /// <summary>The close button: refused while the wheel turns or waits for its reward.</summary>
    public void ClosePopup()
    {
        if (!_rolling) controller?.ClosePopup();
    }
}
