namespace Ramparts.Engine.Storage;

/// <summary>
/// The background writer's state of one file: the newest queued text, the buffer being written (the two
/// swap when the writer takes a text), whether the file waits in the queue, and whether it must be kept
/// aside before it is next written over.
/// </summary>
internal sealed class FileSlot
{
    public readonly string Path;
    public readonly string Temporary;
    public byte[] Queued = [];
    public int QueuedLength;
    public byte[] Writing = [];
    public int WritingLength;
    public bool HasText;
    public bool InQueue;
    public bool KeepAside;
    public IWriteFailed? Failed;

    public FileSlot(string path)
    {
        Path = path;
        Temporary = path + ".tmp";
    }

    /// <summary>Copies <paramref name="text"/> in as the queued text, growing the buffer only when it is too small.</summary>
    public void Take(ReadOnlySpan<byte> text)
    {
        if (Queued.Length < text.Length) Queued = new byte[Math.Max(text.Length, Queued.Length * 2)];
        text.CopyTo(Queued);
        QueuedLength = text.Length;
        HasText = true;
    }

    /// <summary>Makes the queued text the one being written; the old written buffer takes the next text.</summary>
    public void StartWriting()
    {
        (Queued, Writing) = (Writing, Queued);
        WritingLength = QueuedLength;
        HasText = false;
    }
}
