/*
 * Copies one blessing's values out of the player's record and puts them back. Of takes the copy,
 * BlessingRules.GainExperience changes it by reference, and the record keeps its old values until
 * WriteTo runs with the same kind.
 */
using GameBase;

namespace BaseGame;

/// <summary>
/// One blessing's four saved fields, read from and written back to the player's <see cref="UserBlessing"/>
/// record, so the rules and screens treat the three blessings alike.
/// </summary>
public struct BlessingProgress
{
    /// <summary>
    /// Points within the current level only; GainExperience restarts it at 0 on a level-up.
    /// </summary>
    public int Exp;
    /// <summary>
    /// Index into expNeedPassLevel: with needs 5 and 8, level 1 needs 8 points and level 2 is the
    /// highest.
    /// </summary>
    public int Level;
    public int TimeLeft;
    public bool First;

    public static BlessingProgress Of(UserBlessing record, BlessingKind kind) => kind switch
    {
        BlessingKind.Gold => new BlessingProgress
        {
            Exp = record.BlessingGoldExp, Level = record.BlessingGoldLevel,
            TimeLeft = record.BlessingGoldTimeLeft, First = record.BlessingGoldFirst,
        },
        BlessingKind.Atk => new BlessingProgress
        {
            Exp = record.BlessingAtkExp, Level = record.BlessingAtkLevel,
            TimeLeft = record.BlessingAtkTimeLeft, First = record.BlessingAtkFirst,
        },
        _ => new BlessingProgress
        {
            Exp = record.BlessingSpeedExp, Level = record.BlessingSpeedLevel,
            TimeLeft = record.BlessingSpeedTimeLeft, First = record.BlessingSpeedFirst,
        },
    };

    /// <summary>
    /// Overwrites all four fields, so a stale copy undoes changes made to them since Of.
    /// </summary>
    public readonly void WriteTo(UserBlessing record, BlessingKind kind)
    {
        switch (kind)
        {
            case BlessingKind.Gold:
                record.BlessingGoldExp = Exp;
                record.BlessingGoldLevel = Level;
                record.BlessingGoldTimeLeft = TimeLeft;
                record.BlessingGoldFirst = First;
                break;
            case BlessingKind.Atk:
                record.BlessingAtkExp = Exp;
                record.BlessingAtkLevel = Level;
                record.BlessingAtkTimeLeft = TimeLeft;
                record.BlessingAtkFirst = First;
                break;
            // Takes every kind but Gold and Atk, matching the last arm of Of; a new kind needs a
            // case in both.
            default:
                record.BlessingSpeedExp = Exp;
                record.BlessingSpeedLevel = Level;
                record.BlessingSpeedTimeLeft = TimeLeft;
                record.BlessingSpeedFirst = First;
                break;
        }
    }
}
