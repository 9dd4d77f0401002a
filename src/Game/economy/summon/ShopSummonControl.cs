using System.Globalization;
using GameBase;
using Utils;

namespace BaseGame;

/// <summary>
/// The summon tab of the shop: a block per family (cannon, gear, tech part) with its summon level and
/// progress, the two gem summons and the advert summon with its allowance and cooldown. The tab's badge
/// shows while any family's advert summon is available. The named operations per family are the ones the
/// buttons and the summon tutorials call; each runs the shared step for its family.
/// </summary>
public sealed class ShopSummonControl : Singleton<ShopSummonControl>
{
    /// <summary>The summon tab's badge.</summary>
    public GameObject? notify;
    public int summon11Price, summon35Price;
    public SummonBlockView cannon = new(), gear = new(), techPart = new();
    /// <summary>The object the cooldown tickers run for: while it is inactive a tick redraws nothing.</summary>
    public GameObject? tickHost;
    readonly Action[] ticks = new Action[3];

    static UserData Data => DataManager.Instance!.UserData;
    static List<ItemConfig.SummonLevel> Table => GameConfig.Instance!.itemConfig.GetSummonLevel();

    public override void OnCreated()
    {
        base.OnCreated();
        ticks[(int)SummonFamily.Cannon] = IEAdCooldownCallbackSummonCannon;
        ticks[(int)SummonFamily.Gear] = IEAdCooldownCallbackSummonGear;
        ticks[(int)SummonFamily.TechPart] = IEAdCooldownCallbackSummonTechPart;
    }

    public SummonBlockView Block(SummonFamily f) => f switch
    {
        SummonFamily.Cannon => cannon,
        SummonFamily.Gear => gear,
        _ => techPart,
    };

    public int Price(int cards) => cards == SummonLevels.MaxCards ? summon35Price : summon11Price;

    public void InitSummonCannon() => Init(SummonFamily.Cannon);
    public void InitSummonGear() => Init(SummonFamily.Gear);
    public void InitSummonTechPart() => Init(SummonFamily.TechPart);
    public void UpdateSummonCannon() => UpdateSummon(SummonFamily.Cannon);
    public void UpdateSummonGear() => UpdateSummon(SummonFamily.Gear);
    public void UpdateSummonTechPart() => UpdateSummon(SummonFamily.TechPart);
    public void Summon11Cannon() => Summon(SummonFamily.Cannon, 11);
    public void Summon35Cannon() => Summon(SummonFamily.Cannon, SummonLevels.MaxCards);
    public void Summon11Gear() => Summon(SummonFamily.Gear, 11);
    public void Summon35Gear() => Summon(SummonFamily.Gear, SummonLevels.MaxCards);
    public void Summon11TechPart() => Summon(SummonFamily.TechPart, 11);
    public void Summon35TechPart() => Summon(SummonFamily.TechPart, SummonLevels.MaxCards);
    public void SummonAdCannon() => SummonAd(SummonFamily.Cannon);
    public void SummonAdGear() => SummonAd(SummonFamily.Gear);
    public void SummonAdTechPart() => SummonAd(SummonFamily.TechPart);
    public void IEAdCooldownCallbackSummonCannon() => CooldownTick(SummonFamily.Cannon);
    public void IEAdCooldownCallbackSummonGear() => CooldownTick(SummonFamily.Gear);
    public void IEAdCooldownCallbackSummonTechPart() => CooldownTick(SummonFamily.TechPart);
    public void ChangeSummonCannonCounter(int value) => ChangeSummonCounter(SummonFamily.Cannon, value);
    public void ChangeSummonGearCounter(int value) => ChangeSummonCounter(SummonFamily.Gear, value);
    public void ChangeSummonTechPartCounter(int value) => ChangeSummonCounter(SummonFamily.TechPart, value);

    /// <summary>Writes the two gem prices into the family's price labels.</summary>
    public void Init(SummonFamily f)
    {
        var view = Block(f);
        if (view.txtSummon11Price != null) view.txtSummon11Price.Value = summon11Price.ToString(CultureInfo.InvariantCulture);
        if (view.txtSummon35Price != null) view.txtSummon35Price.Value = summon35Price.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Redraws the family's block from its saved state, and restarts the advert countdown while the placement cools.</summary>
    public void UpdateSummon(SummonFamily f)
    {
        var state = SummonState.Of(f);
        var view = Block(f);
        DrawLevel(view, state.Level, state.Counter);
        if (view.txtSummonAdsCounter != null)
            view.txtSummonAdsCounter.Value = string.Format(CultureInfo.InvariantCulture, "Summon x{0}", state.AdsCounter);
        var cooldown = Cooldown(f);
        DrawAdvert(f, state, cooldown);
        if (cooldown > 0 && tickHost != null)
            AdsManager.Instance!.ObjectAdCooldownAction(SummonFamilies.Placement(f), tickHost, ticks[(int)f]);
        DrawGemButtons(f);
    }

    /// <summary>The enabled looks of the six gem buttons, after the gems changed.</summary>
    public void UpdateSummonStatus()
    {
        foreach (var f in SummonFamilies.All) DrawGemButtons(f);
    }

    /// <summary>A gem summon: behind the family's gate, and only with the gems for it; the popup takes the gems and deals.</summary>
    public void Summon(SummonFamily f, int cards)
    {
        if (!PassesGate(f)) return;
        if (Data.Currency.Gem < Price(cards))
        {
            ToastManager.Instance!.Show(GemPayment.NotEnoughGem);
            return;
        }
        var popup = SummonPopups.OpenCards(f);
        if (cards == SummonLevels.MaxCards) popup.Open35();
        else popup.Open11();
    }

    /// <summary>The advert summon: behind the family's gate, and only while its button shows it available.</summary>
    public void SummonAd(SummonFamily f)
    {
        if (!PassesGate(f)) return;
        if (Block(f).btnSummonAdsActive is not { ActiveSelf: true }) return;
        SummonPopups.OpenAdvert(f);
    }

    /// <summary>Adds dealt cards to the family's counter, passes the levels they complete, redraws the progress and marks the shop for saving.</summary>
    public void ChangeSummonCounter(SummonFamily f, int value)
    {
        var state = SummonState.Of(f);
        var level = state.Level;
        var counter = state.Counter;
        SummonLevels.Add(Table, ref level, ref counter, value);
        DrawLevel(Block(f), level, counter);
        state.Level = level;
        state.Counter = counter;
        DataManager.Instance!.SaveShop();
    }

    /// <summary>The once-a-second tick while the family's advert cools: the badges, the enabled look and the time left or the allowance.</summary>
    void CooldownTick(SummonFamily f) => DrawAdvert(f, SummonState.Of(f), Cooldown(f));

    /// <summary>Seconds the family's placement still cools; none without the advert wrapper (a home screen opened without start-up).</summary>
    static float Cooldown(SummonFamily f) => AdsManager.Instance?.GetAdCooldown(SummonFamilies.Placement(f)) ?? -1;

    static bool PassesGate(SummonFamily f)
    {
        if (SummonFamilies.IsOpen(f)) return true;
        ToastManager.Instance!.Show(StageGate.LockMessage(SummonFamilies.TriggerStage(f)));
        return false;
    }

    static void DrawLevel(SummonBlockView view, int level, int counter)
    {
        var table = Table;
        if (view.txtSummonLevel != null) view.txtSummonLevel.Value = "Lv." + level.ToString(CultureInfo.InvariantCulture);
        if (view.txtSummonCounter != null) view.txtSummonCounter.Value = SummonLevels.CounterText(table, level, counter);
        if (view.sliderSummonCounter == null) return;
        view.sliderSummonCounter.MaxValue = SummonLevels.Row(table, level).needPass;
        view.sliderSummonCounter.Value = counter;
    }

    /// <summary>The advert button's badge and look, the tab's badge, and the allowance or the cooldown's time.</summary>
    void DrawAdvert(SummonFamily f, SummonState state, float cooldown)
    {
        var view = Block(f);
        var available = state.AdsRemaining > 0 && cooldown <= 0 && SummonFamilies.TutorialDone(f);
        view.notifySummonAds?.SetActive(available);
        view.btnSummonAdsActive?.SetActive(available);
        notify?.SetActive(Lit(cannon) || Lit(gear) || Lit(techPart));
        if (view.txtSummonAdsRemaining != null)
            view.txtSummonAdsRemaining.Value = cooldown > 0
                ? SummonLevels.Cooldown(cooldown)
                : string.Format(CultureInfo.InvariantCulture, "Free ({0})", state.AdsRemaining);
    }

    static bool Lit(SummonBlockView view) => view.notifySummonAds is { ActiveSelf: true };

    void DrawGemButtons(SummonFamily f)
    {
        var view = Block(f);
        var gems = Data.Currency.Gem;
        var open = SummonFamilies.TutorialDone(f);
        view.btnSummon11Active?.SetActive(open && gems >= summon11Price);
        view.btnSummon35Active?.SetActive(open && gems >= summon35Price);
    }
}
