using Ramparts.Engine.Diagnostics;

namespace Ramparts.Engine.Storage;

/// <summary>
/// Writes files off the game thread. <see cref="Queue"/> copies a text in and returns at once; one
/// background thread writes the queued files with the safe write, in the order they were queued, and a
/// file queued again before its turn keeps only its newest text. A failed write is reported back on the
/// game thread, at the start of the next tick or in <see cref="Drain"/>, to the queuer's
/// <see cref="IWriteFailed"/>. <see cref="WriteNow"/> writes on the calling thread, after any write in
/// progress and in place of an older text still queued for the same file. <see cref="Drain"/> waits until
/// every queued text is on disk. A file marked with <see cref="KeepAsideFirst"/> is copied to NAME.corrupt
/// before anything is written over it. Queuing allocates nothing once a file's buffers have grown, and
/// does not wake the writer: it looks for work every <see cref="PollMilliseconds"/> (or at once when someone
/// waits for it), so the game thread pays no wake-up per save and texts queued close together are written once.
/// </summary>
public sealed class FileWriter
{
    /// <summary>How long a queued text waits at most before the writer takes it: one physics step.</summary>
    public const int PollMilliseconds = 20;
    // Guards the queue, the slots' queued texts, the flags below and the reports.
    readonly object sync = new();
    // Held for each file write, so that a synchronous write can never be overtaken by an older queued one.
    readonly object writing = new();
    readonly Dictionary<string, FileSlot> slots = new();
    readonly Queue<FileSlot> queue = new();
    readonly Queue<WriteReport> reports = new();
    readonly Logger log;
    Thread? thread;
    bool busy, stopping;
    volatile int reportCount;

    internal FileWriter(Logger log) => this.log = log;

    /// <summary>Queues <paramref name="text"/> as the new content of <paramref name="path"/>.</summary>
    public void Queue(string path, ReadOnlySpan<byte> text, IWriteFailed? failed = null)
    {
        lock (sync)
        {
            var slot = SlotOf(path);
            slot.Take(text);
            slot.Failed = failed;
            if (!slot.InQueue)
            {
                slot.InQueue = true;
                queue.Enqueue(slot);
            }
            if (thread == null)
            {
                stopping = false;
                thread = new Thread(Run) { IsBackground = true, Name = "Ramparts file writer" };
                thread.Start();
            }
        }
    }

    /// <summary>Writes <paramref name="text"/> to <paramref name="path"/> now, on this thread; throws when the write fails.</summary>
    public void WriteNow(string path, ReadOnlySpan<byte> text)
    {
        lock (writing)
        {
            FileSlot slot;
            bool keep;
            lock (sync)
            {
                slot = SlotOf(path);
                slot.HasText = false;
                keep = slot.KeepAside;
            }
            if (keep)
            {
                SafeFile.KeepAside(path);
                lock (sync) slot.KeepAside = false;
                log.Warning(KeptAsideMessage(path));
            }
            SafeFile.WriteAllBytes(path, slot.Temporary, text);
        }
    }

    /// <summary>The file at <paramref name="path"/> was damaged (not read, or not read whole): keep it aside before it is first written over.</summary>
    public void KeepAsideFirst(string path)
    {
        lock (sync) SlotOf(path).KeepAside = true;
    }

    /// <summary>Waits until every queued text is written, then delivers the reports.</summary>
    public void Drain()
    {
        lock (sync)
        {
            Monitor.PulseAll(sync);
            while (queue.Count > 0 || busy) Monitor.Wait(sync);
        }
        DeliverReports();
    }

    /// <summary>Logs what the writer has to say and tells the owners of failed writes; on the game thread.</summary>
    public void DeliverReports()
    {
        if (reportCount == 0) return;
        while (true)
        {
            WriteReport report;
            lock (sync)
            {
                if (reports.Count == 0)
                {
                    reportCount = 0;
                    return;
                }
                report = reports.Dequeue();
                reportCount = reports.Count;
            }
            if (report.KeptAside) log.Warning(KeptAsideMessage(report.Path));
            if (report.Error == null) continue;
            log.Error($"Writing {report.Path} failed: {report.Error}");
            report.Failed?.WriteFailed(report.Path, report.Error);
        }
    }

    /// <summary>Drains the queue and stops the background thread; a later <see cref="Queue"/> starts a new one.</summary>
    public void Close()
    {
        Drain();
        Thread? stopped;
        lock (sync)
        {
            stopping = true;
            stopped = thread;
            thread = null;
            Monitor.PulseAll(sync);
        }
        stopped?.Join();
    }

    FileSlot SlotOf(string path)
    {
        if (!slots.TryGetValue(path, out var slot)) slots[path] = slot = new FileSlot(path);
        return slot;
    }

    void Run()
    {
        while (true)
        {
            lock (sync)
            {
                while (queue.Count == 0 && !stopping) Monitor.Wait(sync, PollMilliseconds);
                if (queue.Count == 0) return;
            }
            lock (writing) WriteNext();
        }
    }

    /// <summary>Writes the first queued file, if it still has a text (a synchronous write may have taken its place).</summary>
    void WriteNext()
    {
        FileSlot slot;
        bool keep;
        IWriteFailed? failed;
        lock (sync)
        {
            if (queue.Count == 0) return;
            slot = queue.Dequeue();
            slot.InQueue = false;
            if (!slot.HasText)
            {
                Monitor.PulseAll(sync);
                return;
            }
            slot.StartWriting();
            keep = slot.KeepAside;
            failed = slot.Failed;
            busy = true;
        }
        var keptAside = false;
        string? error = null;
        try
        {
            if (keep)
            {
                SafeFile.KeepAside(slot.Path);
                keptAside = true;
            }
            SafeFile.WriteAllBytes(slot.Path, slot.Temporary, slot.Writing.AsSpan(0, slot.WritingLength));
        }
        catch (Exception e)
        {
            error = e.Message;
        }
        lock (sync)
        {
            busy = false;
            if (keptAside) slot.KeepAside = false;
            if (keptAside || error != null)
            {
                reports.Enqueue(new WriteReport(slot.Path, keptAside, error, failed));
                reportCount = reports.Count;
            }
            Monitor.PulseAll(sync);
        }
    }

    static string KeptAsideMessage(string path) => $"The damaged file {path} was kept as {path}{SafeFile.AsideSuffix} before being replaced.";
}
