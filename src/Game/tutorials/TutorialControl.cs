using GameBase;
using Ramparts.Engine;
using Ramparts.Engine.UI;
using System.Collections;
using Utils;

namespace BaseGame;

/// <summary>
/// The template every scripted tutorial is built on. A tutorial is a modal overlay over the battle or the home
/// screen: it freezes the game, dims everything but the one control its step points at, bobs a hand over that
/// control, and when the player presses it performs the real game action through the call the ordinary screen
/// uses. Its life:
/// <list type="number">
/// <item><see cref="Trigger"/> (run on the object that started it, the manager or the quest line): closes the
/// battle hints, sends "tutorial_NAME" with "trigger" = highest stage, sets the tutorial's flag and queues the
/// tutorial record for saving (so a tutorial left half-way is never offered again), then asks
/// <see cref="CanTeach"/>: a tutorial whose lesson cannot be given (done already, or what it needs is missing,
/// as after a predecessor was cut short) ends at once with nothing shown or changed. Otherwise it runs
/// <see cref="Prepare"/>, shows <see cref="popup"/> with every step hidden, then <see cref="Begin"/>: by
/// default 0.5 s of game time and the routine of the first step on the tutorial's own object.</item>
/// <item>A step routine (<c>StartStep1</c>, <c>StartStep2</c>, ...): usually <see cref="StandardStep"/>, which
/// waits 0.5 s of game time and then <see cref="ShowStep"/>: the step shows, the time scale goes to 0, the step
/// lays its button, mask hole and hand over its target, and the hand bobs on real time until the step hides.</item>
/// <item>The step's button calls the script's public action, which starts with <see cref="PressStep"/> (hides the
/// step, restores the time scale to <see cref="BlessingManager.CurrentTimeScale"/>, never a plain 1), then
/// performs the game action and starts the next step routine or calls <see cref="EndTutorial"/>.</item>
/// <item><see cref="EndTutorial"/>: hides the overlay, restores the time scale, sends "tutorial_NAME" with
/// "level" and "af_tutorial_NAME" with "status" = "complete", and hands the object to
/// <see cref="TutorialManager.EndTutorial"/>, which destroys it and walks the chain at once without the popup
/// check, so a chained successor continues over whatever panel is open.</item>
/// </list>
/// A script builds its template with <see cref="TutorialLayout"/> and adds its row to <see cref="TutorialChain"/>.
/// </summary>
public abstract class TutorialControl<T> : Singleton<T>, ITutorial where T : TutorialControl<T>, new()
{
    /// <summary>The wait of the standard start and of the standard step, in game seconds.</summary>
    public const float StepWaitSeconds = 0.5f;
    protected static readonly WaitForSeconds StepWait = new(StepWaitSeconds);

    /// <summary>The root overlay under every step: a mask that dims all but the current step's target and blocks touches.</summary>
    public GameObject? popup;
    SpotlightMask? mask;
    readonly SortedDictionary<int, TutorialStep> steps = new();

    public abstract TutorialInfo Info { get; }

    /// <summary>Binds the overlay and the steps by number; the template builder calls it once.</summary>
    internal void Bind(GameObject overlay, IReadOnlyDictionary<int, TutorialStep> byNumber)
    {
        popup = overlay;
        mask = overlay.GetComponent<SpotlightMask>();
        foreach (var (number, step) in byNumber) steps[number] = step;
    }

    /// <summary>The step of that number.</summary>
    public TutorialStep Step(int number) => steps[number];

    public IEnumerator Trigger()
    {
        TutorialInGameControl.Instance!.Close();
        var data = DataManager.Instance!;
        FireBaseManager.Instance!.LogEvent(Info.EventName, "trigger", StageText());
        TutorialFlags.Set(data.UserData.Tutorial, Info.Flag, true);
        data.SaveTutorial();
        if (!CanTeach())
        {
            EndTutorial();
            yield break;
        }
        Prepare();
        popup?.SetActive(true);
        mask?.Cover();
        foreach (var step in steps.Values) step.GameObject.SetActive(false);
        yield return Begin();
    }

    /// <summary>
    /// Whether the lesson can be given now, asked once the flag is set: what the tutorial needs is there (a
    /// slot to open, an item to equip, the tab it leads to open to the player) and what it teaches is not done
    /// already. Each script says; a step that a predecessor cut short should have done and that the tutorial
    /// can do itself is not asked for here, the tutorial leads through it.
    /// </summary>
    protected virtual bool CanTeach() => true;

    /// <summary>What the tutorial readies before its overlay shows; nothing unless the script says.</summary>
    protected virtual void Prepare() { }

    /// <summary>Whether the bar's tab would open for the player now (its gate, not its lock).</summary>
    protected static bool TabOpen(Func<MenuBarControl, MenuBarTab> tab) => MenuBarControl.IsTabOpen(tab(MenuBarControl.Instance!));

    /// <summary>Leads from the start into the first step: 0.5 s of game time, then <see cref="FirstStep"/> on the tutorial's own object.</summary>
    protected virtual IEnumerator Begin()
    {
        yield return StepWait;
        if (Exists) StartRoutine(FirstStep());
    }

    /// <summary>The routine of the first step.</summary>
    protected abstract IEnumerator FirstStep();

    /// <summary>
    /// The standard step: 0.5 s of game time, then the step shows over <paramref name="target"/>, its message
    /// clear of what it speaks of (<paramref name="about"/>, read as it shows).
    /// </summary>
    protected IEnumerator StandardStep(int number, GameObject target, Func<IEnumerable<GameObject?>>? about = null)
    {
        yield return StepWait;
        ShowStep(number, target, about?.Invoke());
    }

    /// <summary>
    /// Shows step <paramref name="number"/> over <paramref name="target"/>, freezes the game and starts the
    /// step's hand; the hand and the message keep clear of <paramref name="about"/> (what the step speaks of),
    /// the message also of the popup panel that holds the target. A target inside a scrolling list (a card
    /// further down an inventory) is scrolled into the list's view first, so the step never points past it.
    /// </summary>
    protected void ShowStep(int number, GameObject target, IEnumerable<GameObject?>? about = null)
    {
        if (target.RectTransform is { } cell && target.GetComponentInParent<Ramparts.Engine.UI.ScrollRect>() is { } list) list.Reveal(cell);
        ShowStep(number, HintTargets.Area(target), Areas(about), TutorialTargets.PanelHolding(target) is { } panel && panel != target ? HintTargets.Area(panel) : null);
    }

    /// <summary>
    /// Shows step <paramref name="number"/> over an area of the world (several objects at once), freezes the
    /// game and starts the step's hand, which with the message keeps clear of <paramref name="named"/>; a hand
    /// that moves about reaches as far as <paramref name="reach"/> (the step hand's own reach when none).
    /// </summary>
    protected void ShowStep(int number, Rect area, IReadOnlyList<Rect>? named = null, Rect? panel = null, HandReach? reach = null)
    {
        var step = RevealStep(number, area, freeze: true, named, panel, reach);
        if (step.hand != null && step.handSrc != null && step.handDst != null)
            RunRoutine(TutorialInGameControl.Instance!.HandStepMove(step.GameObject, step.hand, step.handSrc, step.handDst));
    }

    /// <summary>
    /// Shows step <paramref name="number"/> over <paramref name="area"/> (world units) with the mask's hole
    /// there, freezing the game when <paramref name="freeze"/> is set; the hand is left to the caller.
    /// </summary>
    protected TutorialStep RevealStep(int number, Rect area, bool freeze, IReadOnlyList<Rect>? named = null, Rect? panel = null, HandReach? reach = null)
    {
        var step = steps[number];
        step.GameObject.SetActive(true);
        if (freeze) Engine.Time.TimeScale = 0f;
        mask?.Show(area);
        step.PointAt(area, named ?? Array.Empty<Rect>(), panel, reach);
        return step;
    }

    /// <summary>The areas of the shown objects among <paramref name="objects"/>.</summary>
    protected static List<Rect> Areas(IEnumerable<GameObject?>? objects)
    {
        var areas = new List<Rect>();
        if (objects != null)
            foreach (var o in objects)
                if (o != null && o.ActiveInHierarchy) areas.Add(HintTargets.Area(o));
        return areas;
    }

    /// <summary>The standard button: hides step <paramref name="number"/> and lets the game run again.</summary>
    protected void PressStep(int number)
    {
        steps[number].GameObject.SetActive(false);
        mask?.Cover();
        RestoreTime();
    }

    /// <summary>The standard end: overlay hidden, time running, end events sent, the object handed back to the manager.</summary>
    public void EndTutorial()
    {
        popup?.SetActive(false);
        RestoreTime();
        FireBaseManager.Instance!.LogEvent(Info.EventName, "level", StageText());
        FireBaseManager.Instance!.AppsFlyerTrackEvent(Info.AttributionEventName, "status", "complete");
        TutorialManager.Instance!.EndTutorial(GameObject);
    }

    void RestoreTime() => Engine.Time.TimeScale = BlessingManager.Instance!.CurrentTimeScale();

    static string StageText() =>
        DataManager.Instance!.UserData.Campaign.StageHighest.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
