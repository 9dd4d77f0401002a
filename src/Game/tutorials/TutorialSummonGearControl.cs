using GameBase;
using Ramparts.Engine;
using System.Collections;
using TolmarPlugins;

namespace BaseGame;

/// <summary>
/// The gear summon tutorial: it opens the shop and gives a free summon of 35 gear cards, whose pieces the
/// gear upgrade tutorials spend. Its waits run on real time, so they pass while the game stands still, except
/// the deal of step 4, which runs on game time.
/// </summary>
public sealed class TutorialSummonGearControl : FreeSummonTutorialControl<TutorialSummonGearControl, PopupSystemSummonGear, PopupSummonGearControl>
{
    public static readonly TutorialInfo Tutorial = new("summon_gear", TutorialFlag.TutSummonGear);
    public override TutorialInfo Info => Tutorial;

    static readonly WaitForSecondsRealtime RealStep = new(StepWaitSeconds);
    public const float SummonWaitSeconds = 0.25f;

    static readonly WaitForSecondsRealtime Summon = new(SummonWaitSeconds);
    static readonly WaitForSeconds Deal = new(DealSeconds);

    protected override object StepPause => RealStep;
    protected override object SummonPause => Summon;
    protected override object DealPause => Deal;
    protected override Transform? ShopButton => Shop.btnSummonGear;

    public static ITutorial Create(Transform parent) => Build(parent, "TutorialSummonGear", "Tap Shop.", "gear");

    /// <summary>
    /// With the flag set the shop's gear block is drawn again, so its summon buttons, off until this tutorial
    /// begins, come alive; then 0.5 s of real time before step 1.
    /// </summary>
    protected override IEnumerator Begin()
    {
        ShopSummonControl.Instance!.UpdateSummonGear();
        yield return RealStep;
        if (Exists) StartRoutine(FirstStep());
    }
}
