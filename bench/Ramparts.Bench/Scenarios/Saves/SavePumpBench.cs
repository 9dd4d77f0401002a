using GameBase;
using Ramparts.Bench.Harness;
using VarnLib;

namespace Ramparts.Bench.Scenarios.Saves;

/// <summary>
/// The save pump and the data load. A pump step is one engine frame of exactly one fixed step with one
/// record of each lane flagged (the currency, the board placements, the daily quests), on the records
/// of a full save folder, so every write is a real file written safely (temporary file, flush to disk,
/// rename). The loads read every record of the folder and run the new-day check.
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
                return Row.Missing(Name(flag), "a flagged record was not written");
            return samples.Summarize(Name(flag), flag
                ? "3 safe file writes (each flushed to disk) of a full save folder's records"
                : "the same frame with nothing flagged: the pump's own cost");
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
