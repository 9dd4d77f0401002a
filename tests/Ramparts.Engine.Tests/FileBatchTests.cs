/*
 * Exercises batches of file writes against a real temporary folder. Between BeginBatch and the
 * matching outermost EndBatch, texts are held in memory; the last EndBatch writes them together
 * under a journal and removes the journal. RecoverBatch replays a journal that was left behind, or
 * moves it aside if it cannot be accepted. Tests check the files on disk, using Drain to wait for
 * the background writer and short sleeps to give it a chance to write too early.
 */
using System.Text;
using Ramparts.Engine.Storage;

namespace Ramparts.Engine.Tests;

/// <summary>Batches of file writes: held back until their end, written together through a journal, finished from it at the next start.</summary>
public sealed class FileBatchTests : IDisposable
{
    readonly string dir = Path.Combine(Path.GetTempPath(), "ramparts-batch-" + Guid.NewGuid().ToString("N"));
    readonly GameEngine engine;

    public FileBatchTests()
    {
        engine = new GameEngine(new EngineOptions { DataPath = dir });
        Directory.CreateDirectory(dir);
    }

    public void Dispose()
    {
        engine.Shutdown();
        // Cleaning up is best effort: a file still held open must not fail a test that has passed.
        try { Directory.Delete(dir, recursive: true); } catch (IOException) { }
    }

    string FileOf(string name) => Path.Combine(dir, name);
    string Journal => FileOf("step.journal");
    FileWriter Files => engine.Files;

    static byte[] Text(string s) => Encoding.ASCII.GetBytes(s);

    /// <summary>
    /// Gives null for a missing file, and also for a directory of that name, so absence can be
    /// compared like any text.
    /// </summary>
    string? Read(string name) => File.Exists(FileOf(name)) ? File.ReadAllText(FileOf(name)) : null;

    [Fact]
    public void ABatchHoldsItsTextsBackUntilItsOutermostEndThenWritesTheNewestOfEachAndNoJournalStays()
    {
        File.WriteAllText(FileOf("gems"), "gems 0");
        // This text is queued outside the batch, so the background writer may write it at any
        // time, even while the batch is open.
        Files.Queue(FileOf("gems"), Text("gems queued before"));
        Files.BeginBatch(Journal);
        Files.Queue(FileOf("gems"), Text("gems 1"));
        Files.WriteNow(FileOf("cards"), Text("cards 1"));
        Files.BeginBatch(Journal);
        Files.WriteNow(FileOf("gems"), Text("gems 2"));
        // Ends just the inner batch: it reports success but writes nothing, and the newest held
        // text can be read through BatchedText.
        Assert.True(Files.EndBatch());
        Assert.Equal("gems 2", Encoding.ASCII.GetString(Files.BatchedText(FileOf("gems"))!));
        // Several polls of the background writer pass, enough for a held text to leak out if it
        // had been queued.
        Thread.Sleep(3 * FileWriter.PollMilliseconds);
        Assert.Null(Read("cards"));
        // The file may hold "gems 0" or the text queued before the batch, depending on the
        // writer's timing, so the check excludes just the batched text.
        Assert.NotEqual("gems 2", Read("gems"));

        Assert.True(Files.EndBatch());
        Assert.Equal(("gems 2", "cards 1"), (Read("gems"), Read("cards")));
        Assert.False(File.Exists(Journal));
        Assert.Null(Files.BatchedText(FileOf("gems")));
        // The text queued before the batch never lands over it.
        Files.Drain();
        Assert.Equal("gems 2", Read("gems"));
    }

    [Fact]
    public void ABatchWithAFileThatCannotBeWrittenSaysSoAndHandsItsTextsToTheBackgroundWriter()
    {
        // A directory where the temporary file would go makes this one write fail. The files
        // before and after it must still arrive, and the retry in the background fails as well,
        // which leaves "blocked" missing.
        Directory.CreateDirectory(FileOf("blocked.tmp"));
        Files.BeginBatch(Journal);
        Files.WriteNow(FileOf("fine"), Text("fine"));
        Files.WriteNow(FileOf("blocked"), Text("blocked"));
        Files.WriteNow(FileOf("after"), Text("after"));
        Assert.False(Files.EndBatch());
        Assert.False(File.Exists(Journal));
        Files.Drain();
        Assert.Equal(("fine", null, "after"), (Read("fine"), Read("blocked"), Read("after")));
        Assert.Contains(engine.LogConsole.Lines, l => l.text.StartsWith("Writing " + FileOf("blocked") + " of a batch failed"));
    }

    [Fact]
    public void AJournalLeftByAStopIsFinishedAtTheNextStartAndThenRemoved()
    {
        File.WriteAllText(FileOf("gems"), "gems 0");
        // Writes the journal alone, the state left by a stop after the journal was complete but
        // before its files were written.
        BatchJournal.Write(Journal, new[]
        {
            new FileBatch.Entry(FileOf("gems"), Text("gems 1"), null),
            new FileBatch.Entry(FileOf("cards"), Text("cards 1"), null),
        });

        Assert.True(Files.RecoverBatch(Journal));
        Assert.Equal(("gems 1", "cards 1"), (Read("gems"), Read("cards")));
        Assert.False(File.Exists(Journal));
        // With the journal gone there is nothing to recover, which also gives false.
        Assert.False(Files.RecoverBatch(Journal));
    }

    /// <summary>
    /// Cutting 6 bytes removes exactly the text "gems 1", while the length before it still promises
    /// 6. The last three journals are well formed but name a target that must be refused.
    /// </summary>
    public static TheoryData<string, byte[]> DamagedJournals() => new()
    {
        { "not a journal", Text("hello, world") },
        { "cut short", Cut(Entry("gems", "gems 1"), 6) },
        { "a path outside its folder", Entry("../gems", "gems 1") },
        { "an absolute path", Entry("/tmp/gems", "gems 1") },
        { "the journal itself", Entry("step.journal", "gems 1") },
    };

    [Theory]
    [MemberData(nameof(DamagedJournals))]
    public void ADamagedJournalIsKeptAsideAndWritesNothing(string what, byte[] journal)
    {
        File.WriteAllText(FileOf("gems"), "gems 0");
        File.WriteAllBytes(Journal, journal);

        Assert.False(Files.RecoverBatch(Journal));
        Assert.Equal("gems 0", Read("gems"));
        Assert.False(File.Exists(Journal), what);
        // The refused journal keeps its exact bytes under the aside name, and its own path is free
        // for the next batch.
        Assert.Equal(journal, File.ReadAllBytes(Journal + SafeFile.AsideSuffix));
    }

    [Fact]
    public void AbandoningDropsWhatIsStillQueuedAndWritesNothingAfterwards()
    {
        for (var i = 0; i < 50; i++) Files.Queue(FileOf("file " + i), Text("text " + i));
        Files.Abandon();
        // Some of the 50 files may have been written before Abandon, so the test compares the
        // number of files over time instead of expecting none.
        var left = Directory.GetFiles(dir).Length;
        Thread.Sleep(3 * FileWriter.PollMilliseconds);
        Assert.Equal(left, Directory.GetFiles(dir).Length);

        // The writer still serves what comes after.
        Files.Queue(FileOf("later"), Text("later"));
        Files.Drain();
        Assert.Equal("later", Read("later"));
    }

    /// <summary>A journal of one file, written by hand as the journal's format lays it out.</summary>
    static byte[] Entry(string name, string text)
    {
        using var bytes = new MemoryStream();
        using (var w = new BinaryWriter(bytes, Encoding.UTF8, leaveOpen: true))
        {
            // The byte array overload writes the four bytes bare, whereas the name below, as a
            // string, gets a length prefix. The order is tag, number of entries, name, text
            // length, text.
            w.Write("RPJ1"u8.ToArray());
            w.Write(1);
            w.Write(name);
            // The character count serves as the byte count because Text encodes ASCII, one byte
            // per character.
            w.Write(text.Length);
            w.Write(Text(text));
        }
        return bytes.ToArray();
    }

    static byte[] Cut(byte[] journal, int by) => journal[..^by];
}
