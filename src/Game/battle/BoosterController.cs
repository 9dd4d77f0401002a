using System.Globalization;
using BaseGame;
using TolmarPlugins;
using Utils;

namespace GameBase;

/// <summary>
/// The three boosters of the battle: their buttons show the owned count (or the advert badge when none is
/// owned and adverts are left today) and a cooldown bar that runs on the physics steps. A press while the
/// bar shows is refused; otherwise it spends one booster (saved at once) and launches its effect, or with
/// none owned offers the advert popup. A battle's start puts every booster on its restart cooldown.
/// </summary>
public sealed class BoosterController : Singleton<BoosterController>
{
    public const string CooldownToast = "Skill is on cooldown!";

    public readonly Dictionary<Const.BoosterId, BoosterObject> boosterObjects = new();
    /// <summary>The cooldown of every booster when a battle starts or starts over.</summary>
    public float cooldownRestart;
    /// <summary>The cooldown of a booster after its use.</summary>
    public float cooldownTrigger;

    public override void OnCreated()
    {
        base.OnCreated();
        var content = ContentRegistry.Of(Engine).Get(ContentFiles.Boosters);
        cooldownRestart = content.cooldownRestart;
        cooldownTrigger = content.cooldownTrigger;
        // The effects stand ready with the buttons: the drill's covers are put up when it starts.
        _ = SkillTomahawkControl.Instance;
        _ = SkillDroneControl.Instance;
        _ = SkillDrillControl.Instance;
    }

    protected override void Start()
    {
        var buttons = BattlePanelControl.Instance!.boosterObjects;
        for (var i = 0; i < buttons.Count; i++) boosterObjects[buttons[i].id] = buttons[i];
        UpdateNumBooster();
        RestartGame();
    }

    static UserCurrency Currency => DataManager.Instance!.UserData.Currency;

    /// <summary>Each button shows its count, or the advert badge when none is owned and adverts are left today.</summary>
    public void UpdateNumBooster()
    {
        if (DataManager.Instance?.UserData?.Currency is not { } currency) return;
        foreach (var b in boosterObjects.Values)
        {
            var n = currency.Booster.GetValueOrDefault(b.id);
            var ad = n <= 0 && currency.BoosterAdRemaining > 0;
            b.iconAd.SetActive(ad);
            b.txtValue.GameObject.SetActive(!ad);
            b.txtValue.Value = n.ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>Every booster starts its restart cooldown.</summary>
    public void RestartGame()
    {
        foreach (var b in boosterObjects.Values) b.cooldown = b.cdCurrent = cooldownRestart;
    }

    /// <summary>The cooldown bars, on game time: each runs down and shows the part left, and hides once it has run out.</summary>
    protected override void FixedUpdate()
    {
        var dt = Engine.Time.FixedDeltaTime;
        foreach (var b in boosterObjects.Values)
        {
            if (b.cdCurrent > 0f)
            {
                b.cdCurrent -= dt;
                b.imgCooldown.GameObject.SetActive(true);
                b.imgCooldown.FillAmount = b.cooldown > 0f ? b.cdCurrent / b.cooldown : 0f;
            }
            else b.imgCooldown.GameObject.SetActive(false);
        }
    }

    /// <summary>
    /// A booster button's press: refused while its bar shows (and, for the Drone, while a drone still flies);
    /// with one owned it is spent and launched; with none, the advert popup opens while adverts are left today.
    /// </summary>
    public void TriggerBooster(Const.BoosterId boosterId)
    {
        if (!boosterObjects.TryGetValue(boosterId, out var b)) return;
        if (b.imgCooldown.GameObject.ActiveSelf || (boosterId == Const.BoosterId.Drone && SkillDroneControl.Instance!.Flying))
        {
            ToastManager.Instance!.Show(CooldownToast);
            return;
        }
        var currency = Currency;
        if (currency.Booster.GetValueOrDefault(boosterId) > 0)
        {
            currency.Booster[boosterId]--;
            currency.Save();
            UpdateNumBooster();
            b.cooldown = b.cdCurrent = cooldownTrigger;
            Launch(boosterId);
            QuestManager.Instance!.ChangeQuestCounter(Const.QuestType.UseBooster, 1);
            Quest7DaysManager.Instance!.ChangeCounter(Const.QuestType.UseBooster, 1);
            var data = DataManager.Instance!;
            var counts = data.UserData.UserProperty;
            counts.count_booster = SavedCount.Add(counts.count_booster, 1);
            data.SaveUserProperty();
            return;
        }
        if (currency.BoosterAdRemaining <= 0) return;
        var popup = PopupManager.CreateNewInstance<PopupSystemGetBooster>();
        popup.GetComponent<PopupController>()!.ShowPopup();
        popup.GetComponent<PopupGetBoosterControl>()!.UpdateUIData(boosterId);
    }

    static void Launch(Const.BoosterId id)
    {
        switch (id)
        {
            case Const.BoosterId.Drill:
                SkillDrillControl.Instance!.Trigger();
                break;
            case Const.BoosterId.Drone:
                SkillDroneControl.Instance!.Trigger();
                break;
            default:
                SkillTomahawkControl.Instance!.Trigger();
                break;
        }
    }
}
