/*
 * Checks that the current engine belongs to a thread and that an EngineLocal keeps a separate
 * value for every engine. The two static locals are shared by all tests here, so isolation comes
 * from the engine used as key and not from the fields. Value goes through the current engine,
 * while Of and Set name one. Each test shuts down the engines it makes, so that none stays current
 * on its thread.
 */
namespace Ramparts.Engine.Tests;

/// <summary>Engines side by side in one process: each is current on its own thread and holds its own locals.</summary>
public sealed class EngineLocalTests
{
    sealed class Counter
    {
        public int count;
    }

    sealed class Marker : Component;

    /// <summary>
    /// The factory runs when an engine first needs its value, so a new engine starts at count 0;
    /// the name below starts as null.
    /// </summary>
    static readonly EngineLocal<Counter> counter = new(static _ => new Counter());
    static readonly EngineLocal<string?> name = new(static _ => null);

    [Fact]
    public void EnginesOnTwoThreadsEachSeeOnlyTheirOwnValuesAndObjects()
    {
        using var ready = new Barrier(2);
        var seen = new (GameEngine engine, GameEngine current, int count, string? name, int objects)[2];
        var threads = Enumerable.Range(0, 2).Select(i => new Thread(() =>
        {
            var engine = new GameEngine();
            name.Value = "engine " + i;
            // Thread 0 counts once and makes one object, thread 1 does both twice. Different
            // totals reveal any mixing of the two engines.
            for (var n = 0; n <= i; n++)
            {
                counter.Value.count++;
                new GameObject("object").AddComponent<Marker>();
            }
            // Both engines exist and have their values before either looks.
            ready.SignalAndWait();
            engine.Tick(1.0 / 60);
            // Everything is read before Shutdown, while the engine is still current. Each thread
            // writes its own slot, and the joins below make both visible to the test thread.
            seen[i] = (engine, GameEngine.Current, counter.Value.count, name.Value, engine.Find.AllActive<Marker>().Count);
            engine.Shutdown();
        })).ToList();
        threads.ForEach(t => t.Start());
        threads.ForEach(t => t.Join());

        for (var i = 0; i < 2; i++)
        {
            Assert.Same(seen[i].engine, seen[i].current);
            Assert.Equal((i + 1, "engine " + i, i + 1), (seen[i].count, seen[i].name, seen[i].objects));
        }
        Assert.NotSame(seen[0].engine, seen[1].engine);
    }

    [Fact]
    public void AValueIsMadeOncePerEngineAndAFreshEngineStartsWithoutIt()
    {
        var first = new GameEngine();
        var made = counter.Value;
        // Value and Of must reach the same instance, made once for this engine.
        Assert.Same(made, counter.Of(first));
        name.Value = "first";
        first.Shutdown();

        var second = new GameEngine();
        Assert.NotSame(made, counter.Value);
        Assert.Null(name.Value);
        name.Set(second, "second");
        Assert.Equal("second", name.Of(second));
        second.Shutdown();
    }

    [Fact]
    public void ShuttingDownAnotherEngineLeavesTheCurrentOneCurrent()
    {
        var other = new GameEngine();
        var running = new GameEngine();
        Assert.Same(running, GameEngine.Current);

        // Only the shutdown of the current engine may clear it; ending the older one must leave
        // "running" in place.
        other.Shutdown();
        Assert.Same(running, GameEngine.Current);

        running.Shutdown();
        Assert.False(GameEngine.HasCurrent);
    }

    [Fact]
    public void AWorkerRunsAnEnginesWorkWithThatEngineCurrentAndThenWithoutIt()
    {
        var engine = new GameEngine();
        counter.Value.count = 7;
        GameEngine? during = null;
        int count = 0;
        // Starts as true, so the final check fails if the worker never gets to report.
        var after = true;
        var worker = new Thread(() =>
        {
            // The worker has no engine of its own. RunAsCurrent lends it this one for the
            // callback, where the count of 7 set on the test thread is visible, and takes it away
            // again afterwards.
            engine.RunAsCurrent(() =>
            {
                during = GameEngine.Current;
                count = counter.Value.count;
            });
            after = GameEngine.HasCurrent;
        });
        worker.Start();
        worker.Join();

        Assert.Same(engine, during);
        Assert.Equal(7, count);
        Assert.False(after);
        engine.Shutdown();
    }
}
