using VarnLib;

namespace GameBase;

/// <summary>Achievements, one entry per configured achievement.</summary>
public sealed class UserAchievement : ICheckedRecord<UserAchievement>
{
    public Dictionary<int, Achievement> Achievements { get; set; } = new();

    public UserAchievement()
    {
        var rows = GameConfig.Instance!.questConfig.achievements.Count;
        for (var i = 0; i < rows; i++) Achievements[i] = new Achievement { Index = i };
    }

    public void CheckAfterRead(UserAchievement fresh, RecordCheck check)
    {
        Achievements = check.Map(Achievements, fresh.Achievements, nameof(Achievements));
        foreach (var (index, achievement) in Achievements)
        {
            var at = $"{nameof(Achievements)}.{index}";
            achievement.Index = check.InRange(achievement.Index, index, index, index, at + ".Index");
            achievement.Target = check.Count(achievement.Target, at + ".Target");
            achievement.Counter = check.Count(achievement.Counter, at + ".Counter");
        }
    }

    /// <summary>The entry of achievement <paramref name="index"/>, made fresh (tier 0, counter 0) when the record lacks it.</summary>
    public Achievement Entry(int index)
    {
        if (!Achievements.TryGetValue(index, out var achievement)) Achievements[index] = achievement = new Achievement { Index = index };
        return achievement;
    }

    /// <summary>Writes the record to its file at once; answers whether it was written.</summary>
    public bool Save() => VarnFile.SaveLocal(this);
}
