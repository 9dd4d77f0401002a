using System.Collections;
using GameBase;
using TolmarPlugins;
using Utils;

namespace BaseGame;

/// <summary>
/// The three timed blessings: gold (more gold from enemies), attack (enemies take more damage) and game
/// speed. Each runs a countdown on real seconds that saves the time left every second, shows its top-bar
/// icon while it runs and fixes its factor from the level when it starts. The battle asks here for the
/// damage and gold factors and, whenever the game gives time back, for the time scale.
/// </summary>
public sealed class BlessingManager : Singleton<BlessingManager>
{
    static readonly WaitForSecondsRealtime OneRealSecond = new(1f);

    public BlessingTopBarIcon? iconBlGoldActive, iconBlAtkActive, iconBlSpeedActive;

    /// <summary>The developer speed factor, 1 in play.</summary>
    public float cheatSpeed = 1;

    BlessingSettings settings = null!;
    /// <summary>The factors in force by kind, fixed when each countdown starts; 0 before any start.</summary>
    readonly float[] _blValues = new float[3];
    readonly bool[] _blRunning = new bool[3];
    PopupBlessingControl? _popupControl;

    public BlessingSettings Settings => settings;
    public float BlGoldValue => _blValues[(int)BlessingKind.Gold];
    public float BlAtkValue => _blValues[(int)BlessingKind.Atk];
    public float BlSpeedValue => _blValues[(int)BlessingKind.Speed];

    static UserBlessing Record => DataManager.Instance!.UserData.Blessing;

    public override void OnCreated()
    {
        base.OnCreated();
        settings = BlessingSettings.Default;
    }

    protected override void Start() => BlessingRunning();

    public float Value(BlessingKind kind) => _blValues[(int)kind];

    public bool IsRunning(BlessingKind kind) => _blRunning[(int)kind];

    /// <summary>The time scale of a running game: the developer factor times the speed blessing's factor while it lasts.</summary>
    public float CurrentTimeScale() => cheatSpeed * GetFactor(BlessingKind.Speed, Record.BlessingSpeedTimeLeft);

    /// <summary>What the damage an enemy takes is multiplied by.</summary>
    public float GetCurrentBlAtkValue() => GetFactor(BlessingKind.Atk, Record.BlessingAtkTimeLeft);

    /// <summary>What the gold an enemy drops is multiplied by.</summary>
    public float GetCurrentBlGoldValue() => GetFactor(BlessingKind.Gold, Record.BlessingGoldTimeLeft);

    /// <summary>
    /// The factor counts while its countdown runs and a second is left. A saved blessing whose countdown has
    /// not started yet (its factor still unset) is neutral, so it can neither stop time nor cancel damage.
    /// </summary>
    float GetFactor(BlessingKind kind, int timeLeft) =>
        _blRunning[(int)kind] ? BlessingRules.InForce(_blValues[(int)kind], timeLeft) : 1f;

    /// <summary>Starts the countdown of every blessing with time left whose countdown is not running, gold, attack, speed in turn.</summary>
    public void BlessingRunning()
    {
        var record = Record;
        foreach (var kind in BlessingKinds.All)
            if (!_blRunning[(int)kind] && BlessingProgress.Of(record, kind).TimeLeft > 0) StartRoutine(BlRunning(kind));
    }

    /// <summary>
    /// Grants a blessing as its watched advert does: marks the free activation used, gives the full time
    /// (replacing what was left), adds an experience point below the highest level, saves, raises the
    /// seven-day quest to the level shown and starts the countdown.
    /// </summary>
    public void Activate(BlessingKind kind)
    {
        var data = DataManager.Instance!;
        var record = data.UserData.Blessing;
        var progress = BlessingProgress.Of(record, kind);
        progress.First = true;
        progress.TimeLeft = settings.blessingTimer;
        BlessingRules.GainExperience(ref progress, settings.expNeedPassLevel);
        progress.WriteTo(record, kind);
        data.SaveBlessing();
        Quest7DaysManager.Instance!.SetCounter(BlessingKinds.LevelQuest(kind), progress.Level + 1);
        // A countdown still in its last second keeps running with the new time and redraws nothing, so the
        // open popup's block is redrawn here; a new countdown redraws it when it starts.
        var wasRunning = IsRunning(kind);
        BlessingRunning();
        if (wasRunning) OpenPopupControl?.UpdateUI(kind);
    }

    /// <summary>Opens the blessing popup from the blessing stage on; below it a toast names that stage.</summary>
    public void OpenPopup()
    {
        var stage = GameConfig.Instance!.tutorialConfig.stageTriggerTutBlessing;
        if (!StageGate.IsOpen(false, DataManager.Instance!.UserData.Campaign.StageHighest, stage))
        {
            ToastManager.Instance!.Show(StageGate.LockMessage(stage));
            return;
        }
        var popup = PopupManager.CreateNewInstance<PopupSystemBlessing>();
        popup.GetComponent<PopupController>()!.ShowPopup();
        _popupControl = popup.GetComponent<PopupBlessingControl>();
        foreach (var kind in BlessingKinds.All) _popupControl?.UpdateUI(kind);
    }

    /// <summary>The blessing popup while it is open.</summary>
    PopupBlessingControl? OpenPopupControl => Alive(_popupControl) ? _popupControl : null;

    /// <summary>
    /// One blessing's countdown: fixes the factor from the level, shows the icon, then takes a second off the
    /// time left at once and after each second of real time, saving each step, until none is left.
    /// </summary>
    IEnumerator BlRunning(BlessingKind kind)
    {
        var k = (int)kind;
        var progress = BlessingProgress.Of(Record, kind);
        _blRunning[k] = true;
        _blValues[k] = BlessingRules.Factor(settings.Min(kind), settings.PerLevel(kind), progress.Level);
        Icon(kind)?.Show(progress.TimeLeft);
        OpenPopupControl?.UpdateUI(kind);
        if (kind == BlessingKind.Speed) ApplyTimeScale();
        while (true)
        {
            var record = Record;
            progress = BlessingProgress.Of(record, kind);
            if (progress.TimeLeft <= 0)
            {
                OpenPopupControl?.UpdateUI(kind);
                _blRunning[k] = false;
                Icon(kind)?.Hide();
                if (kind == BlessingKind.Speed) ApplyTimeScale();
                yield break;
            }
            progress.TimeLeft--;
            progress.WriteTo(record, kind);
            DataManager.Instance!.SaveBlessing();
            OpenPopupControl?.UpdateTime(kind);
            Icon(kind)?.Show(progress.TimeLeft);
            yield return OneRealSecond;
        }
    }

    /// <summary>
    /// Sets the engine's time scale from the blessings, unless the game is paused: a pause stays a pause, and
    /// its resume reads the blessing speed anyway.
    /// </summary>
    void ApplyTimeScale()
    {
        if (Engine.Time.TimeScale > 0) Engine.Time.TimeScale = CurrentTimeScale();
    }

    BlessingTopBarIcon? Icon(BlessingKind kind)
    {
        var icon = kind switch
        {
            BlessingKind.Gold => iconBlGoldActive,
            BlessingKind.Atk => iconBlAtkActive,
            _ => iconBlSpeedActive,
        };
        return Alive(icon) ? icon : null;
    }
}
