using GameBase;
using Ramparts.Bench.Harness;
using VarnLib;

namespace Ramparts.Bench.Scenarios.Saves;

/// <summary>
/// The save pump and the data load. A pump step is one engine frame of exactly one fixed step with one
/// record of each lane flagged (the currency, the board placements, the daily quests), on the records
/// of a full save folder: the step takes the three texts and queues them; the engine's background writer
/// then writes each as a real file, safely (temporary file, flush to disk, rename), which the third row
/// times by waiting for it. The loads read every record of the folder and run the new-day check.
/// </summary>
public static class SavePumpBench
{
    public static IEnumerable<Row> Run(int warmUps, int count)
    {
        var dir = BenchEngine.TempFolder("saves");
        try
        {
            FullSaveFolder.Write(dir);
            yield return PumpStep(dir, warmUps, count, flag: true);
            yield return PumpStep(dir, warmUps, count, flag: false);
            yield return Writes(dir, warmUps, count);
            yield return Load(dir, warmUps, count);
        }
        finally { BenchEngine.Delete(dir); }
        yield return LoadFresh(warmUps, count);
    }

    static Row PumpStep(string dir, int warmUps, int count, bool flag)
    {
        var engine = BenchEngine.Create(dir);
        try
        {
            var manager = Boot();
            var step = engine.Time.FixedDeltaTime;
            void Step()
            {
                if (flag)
                {
                    manager._saveCurrency = true;
                    manager._saveCannonSpawn = true;
                    manager._saveDailyQuest = true;
                }
                engine.Tick(step);
            }
            Measure.WarmUp(warmUps, Step);
            var samples = new Samples(count);
            Measure.Sample(samples, count, Step);
            if (manager._saveCurrency || manager._saveCannonSpawn || manager._saveDailyQuest)
                return Row.Missing(Name(flag), "a flagged record was not taken");
            return samples.Summarize(Name(flag), flag
                ? "3 records of a full save folder: their texts taken and queued; the files are written off the frame"
                : "the same frame with nothing flagged: the pump's own cost");
        }
        finally { BenchEngine.End(engine); }
    }

    /// <summary>The background writer's part: after a flagged step (not timed), the wait until its three files are on disk.</summary>
    static Row Writes(string dir, int warmUps, int count)
    {
        var engine = BenchEngine.Create(dir);
        try
        {
            var manager = Boot();
            var step = engine.Time.FixedDeltaTime;
            void Queue()
            {
                manager._saveCurrency = true;
                manager._saveCannonSpawn = true;
                manager._saveDailyQuest = true;
                engine.Tick(step);
            }
            void Wait() => engine.Files.Drain();
            for (var i = 0; i < warmUps; i++)
            {
                Queue();
                Wait();
            }
            Measure.Settle();
            var samples = new Samples(count);
            Measure.Sample(samples, count, Queue, Wait);
            return samples.Summarize("save pump: the background writer's 3 safe file writes, waited for",
                "off the game thread: temporary file, flush to disk, rename, per record; bytes are the waiting thread's");
        }
        finally { BenchEngine.End(engine); }
    }

    static string Name(bool flag) => flag
        ? "save pump: one physics step writing one record of each lane"
        : "save pump: one physics step, nothing to write";

    static Row Load(string dir, int warmUps, int count)
    {
        var engine = BenchEngine.Create(dir);
        try
        {
            var manager = Boot();
            Measure.WarmUp(warmUps, manager.LoadLocalData);
            var samples = new Samples(count);
            Measure.Sample(samples, count, manager.LoadLocalData);
            return samples.Summarize("LoadLocalData, full save folder", $"{Directory.GetFiles(dir).Length} files, {FolderBytes(dir) / 1024} KiB; same day, so no new-day writes");
        }
        finally { BenchEngine.End(engine); }
    }

    static Row LoadFresh(int warmUps, int count)
    {
        var dir = BenchEngine.TempFolder("fresh-load");
        var engine = BenchEngine.Create(dir);
        try
        {
            var manager = Boot();
            void Empty()
            {
                foreach (var f in Directory.GetFiles(dir, "*.data")) File.Delete(f);
            }
            for (var i = 0; i < warmUps; i++)
            {
                Empty();
                manager.LoadLocalData();
            }
            Measure.Settle();
            var samples = new Samples(count);
            Measure.Sample(samples, count, Empty, manager.LoadLocalData);
            return samples.Summarize("LoadLocalData, fresh save folder", "every record new; the new-day reset writes its records");
        }
        finally
        {
            BenchEngine.End(engine);
            BenchEngine.Delete(dir);
        }
    }

    static DataManager Boot()
    {
        _ = GameConfig.Instance;
        VarnJobs.Create();
        var manager = DataManager.Instance!;
        manager.LoadLocalData();
        return manager;
    }

    static long FolderBytes(string dir)
    {
        long total = 0;
        foreach (var f in Directory.GetFiles(dir)) total += new FileInfo(f).Length;
        return total;
    }
}
