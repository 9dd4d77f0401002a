using GameBase;
using TolmarPlugins;
using Utils;
using static BaseGame.RewardItemControl;

namespace BaseGame;

/// <summary>
/// The spin wheel: a daily allowance of spins (the first free, each later one after a rewarded advert, with
/// the advert cooldown between two), a wheel of weighted reward slots, and the feature menu's spin dot,
/// shown while a spin is left and no cooldown runs.
/// </summary>
public sealed class SpinManager : Singleton<SpinManager>
{
    readonly List<SpinItem> rewardList = new();
    /// <summary>
    /// The slots' rewards for this run: copies of the wheel's, so a card that fixes what a random reward
    /// rolls, and the grant of that slot, share one record while the authored wheel stays as it is.
    /// </summary>
    readonly List<RewardItem> rewards = new();
    readonly List<float> chances = new();
    PopupSpinControl? _popupControl;

    static UserRouletteSpin Record => DataManager.Instance!.UserData.RouletteSpin;

    public IReadOnlyList<SpinItem> RewardList => rewardList;
    public PopupSpinControl? PopupControl => Alive(_popupControl) ? _popupControl : null;

    public override void OnCreated()
    {
        base.OnCreated();
        foreach (var slot in ContentRegistry.Of(Engine).Get(ContentFiles.Spin).rewardList)
        {
            rewardList.Add(slot);
            rewards.Add(slot.reward.Copy());
            chances.Add(slot.probability);
        }
    }

    protected override void Start() => ReloadData();

    /// <summary>The slots' chances in percent, in the order of <see cref="RewardList"/>.</summary>
    public IReadOnlyList<float> Chances => chances;

    /// <summary>The reward the slot at position <paramref name="i"/> of <see cref="RewardList"/> shows and grants this run.</summary>
    public RewardItem RewardOf(int i) => rewards[i];

    /// <summary>Seconds the spin advert still cools; 0 or less when none runs.</summary>
    public static float Cooldown => AdsManager.Instance?.GetAdCooldown(AdsManager.AdsPos.spin) ?? -1f;

    /// <summary>The dot shows while a spin is left and no cooldown runs; the open wheel is redrawn.</summary>
    public void ReloadData()
    {
        var menu = BattleFeatureControl.Instance!;
        menu.notifySpin?.SetActive(Record.Remaining > 0 && Cooldown <= 0);
        menu.UpdateNotify();
        PopupControl?.ReloadData();
    }

    /// <summary>Opens a new wheel popup and draws it.</summary>
    public void OpenPopup()
    {
        _popupControl = PopupOpener.Open<PopupSystemSpin, PopupSpinControl>();
        ReloadData();
    }

    /// <summary>Starts the once-a-second countdown of the spin advert's cooldown on this manager.</summary>
    public void IEAdCooldownAction() => AdsManager.Instance?.ObjectAdCooldownAction(AdsManager.AdsPos.spin, GameObject, IEAdCooldownCallback);

    /// <summary>A step of the countdown: redraws the open wheel's button and label, and once the cooldown is over the dot and wheel.</summary>
    public void IEAdCooldownCallback()
    {
        PopupControl?.IEAdCooldownCallback();
        if (Cooldown <= 0) ReloadData();
    }
}
