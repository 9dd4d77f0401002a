using VarnLib;

namespace BaseGame;

/// <summary>The trail record: trail points, the five slots and the paid rolls made.</summary>
public sealed class TrailDBModel : ICheckedRecord<TrailDBModel>
{
    /// <summary>The number of slots, keyed 0 up.</summary>
    public const int SlotCount = 5;

    public int TrailPoint { get; set; }
    public Dictionary<int, TrailItemDBModel> TrailList { get; set; } = new();
    public int RollCount { get; set; }

    public TrailDBModel()
    {
        for (var slot = 0; slot < SlotCount; slot++) TrailList[slot] = new TrailItemDBModel();
    }

    public void CheckAfterRead(TrailDBModel fresh, RecordCheck check)
    {
        TrailList = check.Map(TrailList, fresh.TrailList, nameof(TrailList));
        TrailPoint = check.Count(TrailPoint, nameof(TrailPoint));
        RollCount = check.Count(RollCount, nameof(RollCount));
    }

    /// <summary>Writes the record to its file at once; answers whether it was written.</summary>
    public bool Save() => VarnFile.SaveLocal(this);
}
