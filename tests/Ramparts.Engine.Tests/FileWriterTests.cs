/*
 * Tests the engine's background file writer: Queue hands a text over and returns, WriteNow writes
 * on the calling thread, and Drain waits until the queue is on disk. For one path the newest text
 * wins, and a write goes through a ".tmp" file so that the target stays whole. Failures are
 * gathered on the writer's side and handed to the game thread at a tick. Several tests race the
 * writer on purpose and repeat many rounds to make a wrong order show.
 */
using System.Text;
using Ramparts.Engine.Storage;

namespace Ramparts.Engine.Tests;

public sealed class FileWriterTests : IDisposable
{
    readonly string dir = Path.Combine(Path.GetTempPath(), "ramparts-writer-" + Guid.NewGuid().ToString("N"));
    readonly GameEngine engine;

    /// <summary>
    /// Some tests write straight into the folder without creating it, so they rely on it existing
    /// once the engine is built.
    /// </summary>
    public FileWriterTests() => engine = new GameEngine(new EngineOptions { DataPath = dir });

    public void Dispose()
    {
        // One test has already shut its engine down when this runs, so Shutdown has to accept a
        // second call.
        engine.Shutdown();
        try { Directory.Delete(dir, recursive: true); } catch (IOException) { }
    }

    string FileOf(string name) => Path.Combine(dir, name);

    static byte[] Text(string s) => Encoding.ASCII.GetBytes(s);

    /// <summary>
    /// Records which paths failed and on which thread the report arrived.
    /// </summary>
    sealed class Failures : IWriteFailed
    {
        public readonly List<string> paths = new();
        public int thread;
        public void WriteFailed(string path, string error)
        {
            paths.Add(path);
            thread = Environment.CurrentManagedThreadId;
        }
    }

    [Fact]
    public void QueuedTextsReachTheirFilesAndThePileKeepsTheNewestOfEach()
    {
        for (var i = 0; i <= 500; i++)
        {
            engine.Files.Queue(FileOf("gold"), Text("gold " + i));
            // The gems are queued at 0, 100 and so on up to 500, between many gold texts, so a
            // busy file must not push out the last text of a quiet one.
            if (i % 100 == 0) engine.Files.Queue(FileOf("gems"), Text("gems " + i));
        }
        engine.Files.Drain();
        Assert.Equal("gold 500", File.ReadAllText(FileOf("gold")));
        Assert.Equal("gems 500", File.ReadAllText(FileOf("gems")));
        // Temporary files must be gone once everything is written.
        Assert.Empty(Directory.GetFiles(dir, "*.tmp"));
    }

    [Fact]
    public void AWriteNowIsNeverOvertakenByAnOlderQueuedText()
    {
        for (var i = 0; i < 200; i++)
        {
            engine.Files.Queue(FileOf("record"), Text("queued " + i));
            engine.Files.WriteNow(FileOf("record"), Text("now " + i));
            // WriteNow has to be on disk when it returns. The older queued text may be waiting or
            // half way through its write at that moment, and must not land afterwards.
            Assert.Equal("now " + i, File.ReadAllText(FileOf("record")));
        }
        engine.Files.Drain();
        Assert.Equal("now 199", File.ReadAllText(FileOf("record")));
    }

    [Fact]
    public void AFailedWriteIsReportedOnTheGameThreadAtTheNextTick()
    {
        var failures = new Failures();
        var blocked = FileOf("blocked");
        // A directory at the temporary path makes the write fail before the target is touched,
        // which is why "old" survives.
        Directory.CreateDirectory(blocked + ".tmp");
        File.WriteAllText(blocked, "old");
        engine.Files.Queue(blocked, Text("new"), failures);
        engine.Files.Queue(FileOf("fine"), Text("fine"), failures);
        // Wait for the writer without delivering the reports, as a frame that does not drain would.
        for (var i = 0; i < 500 && !File.Exists(FileOf("fine")); i++) Thread.Sleep(2);
        Assert.Empty(failures.paths);

        engine.Tick(1.0 / 60);
        // One report, for the blocked path alone, delivered on the thread that called Tick.
        Assert.Equal(new[] { blocked }, failures.paths);
        Assert.Equal(Environment.CurrentManagedThreadId, failures.thread);
        Assert.Equal("old", File.ReadAllText(blocked));
        Assert.Contains(engine.LogConsole.Lines, l => l.text.StartsWith("Writing " + blocked + " failed"));
    }

    [Fact]
    public void AnUnreadableFileIsKeptAsideOnceBeforeItIsFirstWrittenOver()
    {
        var path = FileOf("damaged");
        File.WriteAllText(path, "damaged");
        // Marks the path, and the next write to it first saves the present content as ".corrupt".
        // The mark is used up by that, so the later texts do not replace the saved copy with good
        // data.
        engine.Files.KeepAsideFirst(path);
        engine.Files.Queue(path, Text("first"));
        engine.Files.Queue(path, Text("second"));
        engine.Files.Drain();
        Assert.Equal("damaged", File.ReadAllText(path + ".corrupt"));
        Assert.Equal("second", File.ReadAllText(path));

        engine.Files.WriteNow(path, Text("third"));
        Assert.Equal("damaged", File.ReadAllText(path + ".corrupt"));

        // The same through a write on the calling thread.
        File.WriteAllText(path, "damaged again");
        engine.Files.KeepAsideFirst(path);
        engine.Files.WriteNow(path, Text("fourth"));
        // A new mark replaces the earlier ".corrupt" copy with the newer damaged content; the two
        // log lines below match the two marks.
        Assert.Equal("damaged again", File.ReadAllText(path + ".corrupt"));
        Assert.Equal(2, engine.LogConsole.Lines.Count(l => l.text.Contains("was kept as")));
    }

    [Fact]
    public void AFileIsWholeAtEveryMomentOfABurstOfWrites()
    {
        // What a reader sees at any moment is what a kill at that moment leaves on disk.
        var path = FileOf("burst");
        // The number at both ends, the letter and the length all depend on i, so a mix of two
        // versions cannot pass. For i = 27 it is "27:", then 4006 times 'b', then ":27".
        static string Content(int i) => i + ":" + new string((char)('a' + i % 26), 4000 + i % 7) + ":" + i;
        File.WriteAllText(path, Content(0));
        var stop = false;
        var reads = 0;
        var broken = new List<string>();
        var reader = new Thread(() =>
        {
            while (!Volatile.Read(ref stop))
            {
                string text;
                try { text = File.ReadAllText(path); }
                catch (IOException) { continue; }
                reads++;
                var colon = text.IndexOf(':');
                // Rebuilds the expected text from the leading number, so any complete version
                // passes, whichever one the reader met.
                if (colon <= 0 || !int.TryParse(text[..colon], out var i) || text != Content(i)) broken.Add(text);
            }
        });
        reader.Start();
        for (var i = 1; i <= 300; i++) engine.Files.Queue(path, Text(Content(i)));
        engine.Files.Drain();
        Volatile.Write(ref stop, true);
        reader.Join();

        // Without at least one successful read, the empty list of broken texts would prove
        // nothing.
        Assert.True(reads > 0);
        Assert.Empty(broken);
        Assert.Equal(Content(300), File.ReadAllText(path));
    }

    [Fact]
    public void ShuttingTheEngineDownWritesEverythingQueued()
    {
        for (var i = 0; i < 50; i++) engine.Files.Queue(FileOf("file " + i), Text("text " + i));
        // No Drain comes first, so Shutdown itself must finish the queue before it returns.
        engine.Shutdown();
        for (var i = 0; i < 50; i++) Assert.Equal("text " + i, File.ReadAllText(FileOf("file " + i)));
    }

    [Fact]
    public void QueuingAllocatesNothingOnceTheBuffersHaveGrown()
    {
        var path = FileOf("steady");
        var text = Text(new string('x', 300));
        // Two writes, so both of the file's buffers (the queued and the written text) have grown.
        for (var i = 0; i < 2; i++)
        {
            engine.Files.Queue(path, text);
            engine.Files.Drain();
        }
        // The counter covers the calling thread alone, so allocations on the writer's thread do
        // not show. What is checked is the cost to the game thread of queuing and of collecting
        // reports.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 200; i++)
        {
            engine.Files.Queue(path, text);
            engine.Files.DeliverReports();
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
