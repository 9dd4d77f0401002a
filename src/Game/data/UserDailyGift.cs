using VarnLib;

namespace GameBase;

/// <summary>The daily gift cycle, the days played and the stored day of the new-day reset.</summary>
public sealed class UserDailyGift : ICheckedRecord<UserDailyGift>
{
    /// <summary>The latest moment a stored day may be: the end of year 9999, in Unix seconds.</summary>
    public const long LastDay = 253402300799L;

    long dayNow;
    // Whether the stored day was given a value (by the file or by the game) since the record was made.
    bool dayGiven;

    /// <summary>When the new-day reset last ran, in Unix seconds; 0 makes the first load a new day.</summary>
    public long DayNow
    {
        get => dayNow;
        set
        {
            dayNow = value;
            dayGiven = true;
        }
    }
    public int DailyCounter { get; set; }
    public Dictionary<int, bool> DailyGift { get; set; } = NewCycle();
    public int DayOnlineCounter { get; set; }
    public Dictionary<int, bool> DayOnlineGift { get; set; } = new();

    public UserDailyGift()
    {
        for (var day = 2; day <= 1000; day += 2) DayOnlineGift[day] = false;
    }

    /// <summary>Days 1 to 7 of the gift cycle, none claimed.</summary>
    public static Dictionary<int, bool> NewCycle()
    {
        var map = new Dictionary<int, bool>();
        for (var day = 1; day <= 7; day++) map[day] = false;
        return map;
    }

    /// <summary>
    /// A stored day before 1970 or after year 9999 is lost (0), as a day no date can have; so is one the file
    /// lacks (the game always writes it), which read as 0 would make the load a new day and refill every daily
    /// allowance.
    /// </summary>
    public void CheckAfterRead(UserDailyGift fresh, RecordCheck check)
    {
        if (!dayGiven) check.Note(nameof(DayNow) + " was missing");
        DayNow = check.InRange(DayNow, 0, LastDay, fresh.DayNow, nameof(DayNow));
        DailyGift = check.Map(DailyGift, fresh.DailyGift, nameof(DailyGift));
        DayOnlineGift = check.Map(DayOnlineGift, fresh.DayOnlineGift, nameof(DayOnlineGift));
        DailyCounter = check.Clamp(DailyCounter, 0, 7, nameof(DailyCounter));
        DayOnlineCounter = check.Count(DayOnlineCounter, nameof(DayOnlineCounter));
    }

    /// <summary>Writes the record to its file at once; answers whether it was written.</summary>
    public bool Save() => VarnFile.SaveLocal(this);
}
