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

    static readonly WaitForSeconds Summon = new(SummonWaitSeconds);

    protected override object StepPause => StepWait;
    protected override object SummonPause => Summon;
    protected override Transform? ShopButton => Shop.btnSummonTechPart;

    public static ITutorial Create(Transform parent) => Build(parent, "TutorialSummonTechPart", "tech-part");

}
