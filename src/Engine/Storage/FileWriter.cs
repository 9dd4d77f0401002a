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
/// Between <see cref="BeginBatch"/> and <see cref="EndBatch"/> every text queued or written now is held back,
/// and the end writes them as one batch through a journal, so that a stop at any moment leaves either all of
/// them on disk or, once <see cref="RecoverBatch"/> has run at the next start, all of them as well.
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
    // The open batch, used on the game thread only: its texts, its journal and how many begins are open.
    readonly FileBatch batch = new();
    string batchJournal = "";
    int batchDepth;

    internal FileWriter(Logger log) => this.log = log;

    /// <summary>Queues <paramref name="text"/> as the new content of <paramref name="path"/> (into the batch, while one is open).</summary>
    public void Queue(string path, ReadOnlySpan<byte> text, IWriteFailed? failed = null)
    {
        if (batchDepth > 0)
        {
            batch.Add(path, text, failed);
            return;
        }
        QueueNow(path, text, failed);
    }

    void QueueNow(string path, ReadOnlySpan<byte> text, IWriteFailed? failed)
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

    /// <summary>
    /// Writes <paramref name="text"/> to <paramref name="path"/> now, on this thread; throws when the write fails.
    /// While a batch is open the text joins the batch instead, and <see cref="EndBatch"/> answers for it.
    /// </summary>
    public void WriteNow(string path, ReadOnlySpan<byte> text)
    {
        if (batchDepth > 0)
        {
            batch.Add(path, text, null);
            return;
        }
        WriteFile(path, text);
    }

    /// <summary>The synchronous write: after any write in progress, in place of an older text still queued for the file.</summary>
    void WriteFile(string path, ReadOnlySpan<byte> text)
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

    /// <summary>Whether a batch is open.</summary>
    public bool InBatch => batchDepth > 0;

    /// <summary>
    /// Opens a batch whose journal is <paramref name="journal"/>, or joins the batch already open (the journal
    /// of the first begin serves). On the game thread.
    /// </summary>
    public void BeginBatch(string journal)
    {
        if (batchDepth++ == 0) batchJournal = journal;
    }

    /// <summary>
    /// Ends the batch begun last; only the outermost end writes. It writes the batch's journal, then each file
    /// (in place of any older text still queued for it), then removes the journal. Answers whether every file
    /// of the batch is on disk (an inner end answers true). When the journal or a file cannot be written, the
    /// texts not yet on disk go to the background writer one by one, whose failures reach their owners.
    /// </summary>
    public bool EndBatch()
    {
        if (batchDepth == 0) throw new InvalidOperationException("No batch of file writes is open.");
        if (--batchDepth > 0) return true;
        try { return CommitBatch(batchJournal); }
        finally { batch.Clear(); }
    }

    /// <summary>The text of <paramref name="path"/> held back in the open batch, which a read of the file must see; none outside a batch or when it holds none.</summary>
    public byte[]? BatchedText(string path) => batchDepth > 0 ? batch.TextOf(path) : null;

    bool CommitBatch(string journal)
    {
        var entries = batch.Entries;
        if (entries.Count == 0) return true;
        try { BatchJournal.Write(journal, entries); }
        catch (Exception e)
        {
            log.Error($"The journal {journal} could not be written ({e.Message}); its {entries.Count} files are queued one by one.");
            QueueFrom(entries, 0);
            return false;
        }
        for (var i = 0; i < entries.Count; i++)
        {
            try { WriteFile(entries[i].Path, entries[i].Text); }
            catch (Exception e)
            {
                log.Error($"Writing {entries[i].Path} of a batch failed ({e.Message}); it and the rest of the batch are queued one by one.");
                QueueFrom(entries, i);
                RemoveJournal(journal);
                return false;
            }
        }
        RemoveJournal(journal);
        return true;
    }

    void QueueFrom(IReadOnlyList<FileBatch.Entry> entries, int first)
    {
        for (var i = first; i < entries.Count; i++) QueueNow(entries[i].Path, entries[i].Text, entries[i].Failed);
    }

    void RemoveJournal(string journal)
    {
        try { File.Delete(journal); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error($"The journal {journal} could not be removed ({e.Message}); the next start would write its files again.");
        }
    }

    /// <summary>
    /// Finishes a batch that was cut short: when <paramref name="journal"/> is there, writes each of its files
    /// from it and removes it; answers whether it did. A damaged journal, or one naming a file outside its own
    /// folder, is kept aside (NAME.corrupt) and removed, and the files are left as they are. Run before any of
    /// the files is read. Throws when a file cannot be written (the journal then stays for the next start).
    /// </summary>
    public bool RecoverBatch(string journal)
    {
        if (!File.Exists(journal)) return false;
        List<(string Path, byte[] Text)> files;
        try { files = BatchJournal.Read(journal); }
        catch (Exception e) when (e is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            log.Error($"The journal {journal} could not be read ({e.Message}); it is kept as {journal}{SafeFile.AsideSuffix} and its files are left as they are.");
            SafeFile.KeepAside(journal);
            RemoveJournal(journal);
            return false;
        }
        foreach (var (path, text) in files) WriteFile(path, text);
        RemoveJournal(journal);
        log.Warning($"A save cut short was finished from {journal}: {files.Count} files written.");
        return true;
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

    /// <summary>
    /// Stops as a stopped process stops: every text still queued is dropped unwritten, a write in progress
    /// ends (a file is replaced whole or not at all), an open batch is dropped, and the background thread
    /// ends. A later <see cref="Queue"/> starts a new one.
    /// </summary>
    public void Abandon()
    {
        Thread? stopped;
        lock (sync)
        {
            while (queue.Count > 0)
            {
                var slot = queue.Dequeue();
                slot.InQueue = false;
                slot.HasText = false;
            }
            reports.Clear();
            reportCount = 0;
            stopping = true;
            stopped = thread;
            thread = null;
            Monitor.PulseAll(sync);
        }
        stopped?.Join();
        batch.Clear();
        batchDepth = 0;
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
