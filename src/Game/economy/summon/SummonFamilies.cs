using GameBase;

namespace BaseGame;

/// <summary>
/// Where the three summon families differ: their advert placement, analytics event and quest kind, their
/// own gate (cannon summons have none beyond the shop tab's; gear and tech parts open with their summon
/// tutorial or its trigger stage), and the names the screens show.
/// </summary>
public static class SummonFamilies
{
    public static readonly SummonFamily[] All = { SummonFamily.Cannon, SummonFamily.Gear, SummonFamily.TechPart };

    static UserData Data => DataManager.Instance!.UserData;
    static TutorialConfig Stages => GameConfig.Instance!.tutorialConfig;

    public static AdsManager.AdsPos Placement(SummonFamily f) => f switch
    {
        SummonFamily.Cannon => AdsManager.AdsPos.summon_cannon,
        SummonFamily.Gear => AdsManager.AdsPos.summon_gear,
        _ => AdsManager.AdsPos.summon_techpart,
    };

    public static FirebaseEvent Event(SummonFamily f) => f switch
    {
        SummonFamily.Cannon => FirebaseEvent.summon_cannon,
        SummonFamily.Gear => FirebaseEvent.summon_gear,
        _ => FirebaseEvent.summon_techpart,
    };

    public static Const.QuestType Quest(SummonFamily f) => f switch
    {
        SummonFamily.Cannon => Const.QuestType.SummonCannon,
        SummonFamily.Gear => Const.QuestType.SummonGear,
        _ => Const.QuestType.SummonTechPart,
    };

    /// <summary>The stage that opens the family's summons (for cannons, the shop tab's own).</summary>
    public static int TriggerStage(SummonFamily f) => f switch
    {
        SummonFamily.Cannon => Stages.stageTriggerTutSummonCannon,
        SummonFamily.Gear => Stages.stageTriggerTutSummonGear,
        _ => Stages.stageTriggerTutSummonTechPart,
    };

    /// <summary>Whether the family's summon tutorial has begun; cannon summons need none, so always.</summary>
    public static bool TutorialDone(SummonFamily f) => f switch
    {
        SummonFamily.Cannon => true,
        SummonFamily.Gear => Data.Tutorial.TutSummonGear,
        _ => Data.Tutorial.TutSummonTechPart,
    };

    /// <summary>Whether a summon of the family may go on: its tutorial has begun or its trigger stage is reached.</summary>
    public static bool IsOpen(SummonFamily f) =>
        f == SummonFamily.Cannon || StageGate.IsOpen(TutorialDone(f), Data.Campaign.StageHighest, TriggerStage(f));

    /// <summary>The family's name on its block and popups.</summary>
    public static string Title(SummonFamily f) => f switch
    {
        SummonFamily.Cannon => "Cannon",
        SummonFamily.Gear => "Gear",
        _ => "Tech Part",
    };
}
