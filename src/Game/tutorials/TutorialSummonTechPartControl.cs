using Ramparts.Engine;
using TolmarPlugins;

namespace BaseGame;

/// <summary>
/// The tech-part summon tutorial: it opens the shop and gives a free summon of 35 tech-part cards, whose pieces
/// the tech-part upgrade tutorial, which follows at once, spends. Its waits run on game time.
/// </summary>
public sealed class TutorialSummonTechPartControl : FreeSummonTutorialControl<TutorialSummonTechPartControl, PopupSystemSummonTechPart, PopupSummonTechPartControl>
{
    public static readonly TutorialInfo Tutorial = new("summon_techpart", TutorialFlag.TutSummonTechPart);
    public override TutorialInfo Info => Tutorial;

    public const float SummonWaitSeconds = 0.25f;

    static readonly WaitForSeconds Summon = new(SummonWaitSeconds);
    static readonly WaitForSeconds Deal = new(DealSeconds);

    protected override object StepPause => StepWait;
    protected override object SummonPause => Summon;
    protected override object DealPause => Deal;
    protected override Transform? ShopButton => Shop.btnSummonTechPart;

    public static ITutorial Create(Transform parent) => Build(parent, "TutorialSummonTechPart", "Tap Shop.", "tech-part");

}
