using System.Collections;
using GameBase;
using TolmarPlugins;
using Utils;

namespace BaseGame;

/// <summary>
/// Automatic production on the campaign board: on each physics step it tries, in the order spawn, merge, up
/// wall, each enabled action whose cooldown has run out, and stops at the first that acts. Cooldowns fall by
/// the real length of the step, so the game's speed does not change the pace, and a success waits one full
/// period of its action. An advert boost runs every action at its highest level's rate for a while, counted
/// down on real seconds and saved, so it carries on after a restart. Owns the battle screen's entry button.
/// </summary>
public sealed class AutoProductionManager : Singleton<AutoProductionManager>
{
    public const string ButtonText = "Production";
    static readonly WaitForSecondsRealtime OneRealSecond = new(1f);
    static readonly AutoProductionKind[] StepOrder = { AutoProductionKind.Spawn, AutoProductionKind.Merge, AutoProductionKind.UpWall };
    const int Kinds = 3;

    /// <summary>The entry button's lock overlay, boost mark and label.</summary>
    public GameObject? btnAutoLock, iconAutoAdRunning;
    public Text? txtAutoAdTimeLeft;
    public AutoProductionSettings settings = null!;

    /// <summary>Each action's rate now and at its highest level, in times per 10 s, and its cooldown in seconds.</summary>
    readonly float[] value = new float[Kinds], valueMaxLevel = new float[Kinds], cooldown = new float[Kinds];
    PopupAutoProductionControl? _popupControl;
    bool _autoProRunning;

    static DataManager Data => DataManager.Instance!;
    static UserBlessing Record => Data.UserData.Blessing;
    static TutorialConfig Stages => GameConfig.Instance!.tutorialConfig;

    bool Boosted => Record.AutoMergeAdTimeLeft > 0;

    public override void OnCreated()
    {
        base.OnCreated();
        settings = ContentRegistry.Of(Engine).Get(ContentFiles.AutoProduction);
    }

    protected override void Start() => AutoProRunning();

    public float CurrentRate(AutoProductionKind kind) => value[(int)kind];
    public float MaxRate(AutoProductionKind kind) => valueMaxLevel[(int)kind];
    float EffectiveRate(AutoProductionKind kind) => AutoProductionRules.EffectiveRate(value[(int)kind], valueMaxLevel[(int)kind], Boosted);

    /// <summary>The entry button: behind its stage gate, the popup with the three actions and the boost.</summary>
    public void OpenPopup()
    {
        var gate = Stages.stageTriggerTutAutoProduction;
        if (!StageGate.IsOpen(Data.UserData.Tutorial.TutAutoProduction, Data.UserData.Campaign.StageHighest, gate))
        {
            ToastManager.Instance!.Show(StageGate.LockMessage(gate));
            return;
        }
        var popup = PopupManager.CreateNewInstance<PopupSystemAutoProduction>();
        popup.GetComponent<PopupController>()!.ShowPopup();
        _popupControl = popup.GetComponent<PopupAutoProductionControl>();
        _popupControl?.UpdateUIData();
        UserActionLog.Open("auto_production");
    }

    /// <summary>Grants the boost as its watched advert does: its whole time, replacing what was left, saved, and the countdown.</summary>
    public void EnableBoost()
    {
        Record.AutoMergeAdTimeLeft = settings.autoProTimer;
        Data.SaveBlessing();
        AutoProRunning();
    }

    /// <summary>At creation and after each boost: the rates, the entry button, and the boost countdown when a boost is left.</summary>
    public void AutoProRunning()
    {
        for (var k = 0; k < Kinds; k++)
            valueMaxLevel[k] = settings.PerLevel((AutoProductionKind)k) * settings.MaxLevel((AutoProductionKind)k);
        UpdateAutoProCd();
        var tutorial = Data.UserData.Tutorial.TutAutoProduction;
        btnAutoLock?.SetActive(!StageGate.IsOpen(tutorial, Data.UserData.Campaign.StageHighest, Stages.stageTriggerTutAutoProduction));
        iconAutoAdRunning?.SetActive(false);
        if (txtAutoAdTimeLeft != null) txtAutoAdTimeLeft.Value = ButtonText;
        if (Boosted && !_autoProRunning) StartRoutine(IEAutoProRunning());
    }

    /// <summary>Each action's rate at its level, and each running cooldown cut to its new period when that is shorter.</summary>
    public void UpdateAutoProCd()
    {
        var record = Record;
        for (var k = 0; k < Kinds; k++)
        {
            var kind = (AutoProductionKind)k;
            value[k] = settings.PerLevel(kind) * AutoProductionRecord.Level(record, kind);
            cooldown[k] = AutoProductionRules.Shorten(cooldown[k], EffectiveRate(kind));
        }
    }

    IEnumerator IEAutoProRunning()
    {
        _autoProRunning = true;
        iconAutoAdRunning?.SetActive(true);
        UpdateAutoProCd();
        while (true)
        {
            var record = Record;
            if (record.AutoMergeAdTimeLeft <= 0)
            {
                _autoProRunning = false;
                Popup?.UpdateUITimeLeft();
                iconAutoAdRunning?.SetActive(false);
                if (txtAutoAdTimeLeft != null) txtAutoAdTimeLeft.Value = ButtonText;
                UpdateAutoProCd();
                yield break;
            }
            record.AutoMergeAdTimeLeft--;
            Data.SaveBlessing();
            if (txtAutoAdTimeLeft != null) txtAutoAdTimeLeft.Value = AutoProductionRules.Clock(record.AutoMergeAdTimeLeft);
            Popup?.UpdateUITimeLeft();
            yield return OneRealSecond;
        }
    }

    PopupAutoProductionControl? Popup => _popupControl is { Exists: true } ? _popupControl : null;

    /// <summary>The action step, in campaign battles only: the first enabled action due that acts ends the step.</summary>
    protected override void FixedUpdate()
    {
        if (GamePlayController.InScene is not { modeRunning: GamePlayController.ModeRunning.Campaign }) return;
        var record = Record;
        var step = Engine.Time.FixedUnscaledDeltaTime;
        var boosted = Boosted;
        for (var i = 0; i < StepOrder.Length; i++)
        {
            var kind = StepOrder[i];
            var k = (int)kind;
            if (!AutoProductionRecord.Enabled(record, kind) || (AutoProductionRecord.Level(record, kind) <= 0 && !boosted)) continue;
            cooldown[k] -= step;
            if (cooldown[k] >= 0f) continue;
            // A spawn or merge hint would point at a board the action is about to change.
            TutorialInGameControl.InScene?.CloseTutSpawnMerge();
            if (!Act(kind)) continue;
            cooldown[k] = AutoProductionRules.Period(EffectiveRate(kind));
            return;
        }
    }

    /// <summary>
    /// Plays one board action and answers whether it acted (a merge already running counts). A full board
    /// fails the spawn here, before the board's purchase would point its merge hand at it on every step.
    /// </summary>
    static bool Act(AutoProductionKind kind)
    {
        var board = SpawnCannonControl.InScene;
        return kind switch
        {
            AutoProductionKind.Spawn => board != null && board.GetSpawnPosEmpty() >= 0 && board.SpawnCannonByGold(),
            AutoProductionKind.Merge => board != null && board.HandleAutoMergeProduction(),
            _ => WallControl.InScene?.UpWall() ?? false,
        };
    }
}
