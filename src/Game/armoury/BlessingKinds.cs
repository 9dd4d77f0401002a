using System.Globalization;
using GameBase;

namespace BaseGame;

/// <summary>What sets the three blessings apart besides their numbers: their description, analytics event and seven-day quest.</summary>
public static class BlessingKinds
{
    public static readonly BlessingKind[] All = { BlessingKind.Gold, BlessingKind.Atk, BlessingKind.Speed };

    /// <summary>The popup's description: what the blessing raises, its factor in percent and the length of an activation.</summary>
    public static string Description(BlessingKind kind, float value) =>
        DescriptionStart(kind) + (value * 100f).ToString("0.0", CultureInfo.InvariantCulture) + "%</color>\n<size=45>15 minute</size>";

    static string DescriptionStart(BlessingKind kind) => kind switch
    {
        BlessingKind.Gold => "Increase Gold Obtain Amount\n<color=green>",
        BlessingKind.Atk => "Increase Atk\n<color=green>",
        _ => "Increase Game Speed\n<color=green>",
    };

    /// <summary>The event every redraw of the blessing's block logs with its saved level.</summary>
    public static FirebaseEvent Event(BlessingKind kind) => kind switch
    {
        BlessingKind.Gold => FirebaseEvent.blessing_gold,
        BlessingKind.Atk => FirebaseEvent.blessing_atk,
        _ => FirebaseEvent.blessing_speed,
    };

    /// <summary>The seven-day quest an activation raises to the level shown.</summary>
    public static Const.QuestType LevelQuest(BlessingKind kind) => kind switch
    {
        BlessingKind.Gold => Const.QuestType.ReachBlessingGoldLevel,
        BlessingKind.Atk => Const.QuestType.ReachBlessingAtkLevel,
        _ => Const.QuestType.ReachBlessingSpeedLevel,
    };
}
