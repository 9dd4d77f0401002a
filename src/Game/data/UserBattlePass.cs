using Utils;
using VarnLib;

namespace GameBase;

/// <summary>The monthly battle pass.</summary>
public sealed class UserBattlePass : ICheckedRecord<UserBattlePass>
{
    /// <summary>The paid track of this season has been bought (a plain field, so it is saved first).</summary>
    public bool PurchasePass;
    public int Season { get; set; }
    public int SeasonYear { get; set; }
    public int SeasonMonth { get; set; }
    public int Point { get; set; }
    public Dictionary<int, bool> FreeRewardStatus { get; set; } = NewLevels();
    public Dictionary<int, bool> PaidRewardStatus { get; set; } = NewLevels();

    public UserBattlePass()
    {
        var now = GameClock.Now;
        Season = 12 * now.Year + now.Month - 24284;
        SeasonYear = now.Year;
        SeasonMonth = now.Month;
    }

    /// <summary>Starts a new season when the local year or month differs from the stored season's; does not save.</summary>
    public void CheckNextSeason()
    {
        var now = GameClock.Now;
        if (now.Year == SeasonYear && now.Month == SeasonMonth) return;
        Season = (now.Year - SeasonYear) * 12 + now.Month - SeasonMonth;
        SeasonYear = now.Year;
        SeasonMonth = now.Month;
        Point = 0;
        FreeRewardStatus = NewLevels();
        PaidRewardStatus = NewLevels();
        PurchasePass = false;
    }

    static Dictionary<int, bool> NewLevels()
    {
        var map = new Dictionary<int, bool>();
        for (var i = 0; i < 30; i++) map[i] = false;
        return map;
    }

    public void CheckAfterRead(UserBattlePass fresh, RecordCheck check)
    {
        FreeRewardStatus = check.Map(FreeRewardStatus, fresh.FreeRewardStatus, nameof(FreeRewardStatus));
        PaidRewardStatus = check.Map(PaidRewardStatus, fresh.PaidRewardStatus, nameof(PaidRewardStatus));
        SeasonYear = check.InRange(SeasonYear, 1, 9999, fresh.SeasonYear, nameof(SeasonYear));
        SeasonMonth = check.InRange(SeasonMonth, 1, 12, fresh.SeasonMonth, nameof(SeasonMonth));
        Point = check.Count(Point, nameof(Point));
    }

    /// <summary>Writes the record to its file at once; answers whether it was written.</summary>
    public bool Save() => VarnFile.SaveLocal(this);
}
