using Ramparts.Engine;
using TolmarPlugins;

namespace BaseGame;

/// <summary>
/// The cannon-summon tutorial: it unlocks the shop tab, opens the shop (which always shows its summon tab, so
/// step 2 is only for a shop that opened elsewhere), gives a free summon of 35 cannon cards through the
/// summon popup's ordinary deal, waits until every card is revealed, closes the popup and then the shop. Its
/// waits run on game time, but for the deal of step 4, which runs on real time.
/// </summary>
public sealed class TutorialSummonCannonControl : FreeSummonTutorialControl<TutorialSummonCannonControl, PopupSystemSummonCannon, PopupSummonCannonControl>
{
    public static readonly TutorialInfo Tutorial = new("summon_cannon", TutorialFlag.TutSummonCannon);
    public override TutorialInfo Info => Tutorial;

    static readonly WaitForSecondsRealtime Deal = new(DealSeconds);

    protected override object StepPause => StepWait;
    protected override object SummonPause => StepWait;
    protected override object DealPause => Deal;
    protected override Transform? ShopButton => Shop.btnSummonCannon;

    public static ITutorial Create(Transform parent) => Build(parent, "TutorialSummonCannon", "The shop is open! Tap Shop.", "cannon");
}
