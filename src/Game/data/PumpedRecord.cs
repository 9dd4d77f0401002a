using Ramparts.Engine.Storage;

namespace GameBase;

/// <summary>One record of the save pump's lanes, as the file writer's failure report reaches it.</summary>
internal sealed class PumpedRecord : IWriteFailed
{
    readonly SavePump owner;
    readonly int lane, index;

    public PumpedRecord(SavePump owner, int lane, int index)
    {
        this.owner = owner;
        this.lane = lane;
        this.index = index;
    }

    public void WriteFailed(string path, string error) => owner.WriteFailed(lane, index);
}
