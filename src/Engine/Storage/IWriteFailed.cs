namespace Ramparts.Engine.Storage;

/// <summary>Told on the game thread that a queued write of a file failed, so its owner can try again.</summary>
public interface IWriteFailed
{
    void WriteFailed(string path, string error);
}
