using VarnLib;

namespace GameBase;

/// <summary>Achievements, one entry per configured achievement.</summary>
public sealed class UserAchievement
{
    public Dictionary<int, Achievement> Achievements { get; set; } = new();

    public UserAchievement()
    {
        var rows = GameConfig.Instance!.questConfig.achievements.Count;
        for (var i = 0; i < rows; i++) Achievements[i] = new Achievement { Index = i };
    }

    /// <summary>Writes the record to its file at once; answers whether it was written.</summary>
    public bool Save() => VarnFile.SaveLocal(this);
}
