using VarnLib;

namespace GameBase;

/// <summary>The seven-day event: its day, points, milestone claims and quests per day.</summary>
public sealed class UserQuest7Days : ICheckedRecord<UserQuest7Days>
{
    /// <summary>The local date ("yyyy-MM-dd") on which the event last counted a day; empty before it starts.</summary>
    public string DayNow { get; set; } = "";
    public int EventDay { get; set; } = -1;
    public int Point { get; set; }
    public Dictionary<int, bool> MainReward { get; set; } = new();
    public Dictionary<int, Dictionary<int, Quest7DaysItem>> Quests { get; set; } = new();

    public UserQuest7Days()
    {
        for (var i = 0; i <= 7; i++) MainReward[i] = false;
        for (var day = 0; day <= 6; day++)
        {
            var quests = new Dictionary<int, Quest7DaysItem>();
            for (var q = 0; q <= 9; q++) quests[q] = new Quest7DaysItem { Id = q };
            Quests[day] = quests;
        }
    }

    public void CheckAfterRead(UserQuest7Days fresh, RecordCheck check)
    {
        DayNow = check.Text(DayNow, fresh.DayNow, nameof(DayNow));
        MainReward = check.Map(MainReward, fresh.MainReward, nameof(MainReward));
        Quests = check.Map(Quests, fresh.Quests, nameof(Quests));
        EventDay = check.Clamp(EventDay, -1, int.MaxValue, nameof(EventDay));
        Point = check.Count(Point, nameof(Point));
        foreach (var (day, quests) in Quests)
        {
            var at = $"{nameof(Quests)}.{day}";
            check.Map(quests, fresh.Quests.GetValueOrDefault(day) ?? new(), at);
            foreach (var (id, quest) in quests)
            {
                quest.Id = check.InRange(quest.Id, id, id, id, $"{at}.{id}.Id");
                quest.Counter = check.Count(quest.Counter, $"{at}.{id}.Counter");
            }
        }
    }

    /// <summary>Writes the record to its file at once; answers whether it was written.</summary>
    public bool Save() => VarnFile.SaveLocal(this);
}
