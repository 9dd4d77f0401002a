/*
 * Takes the program from its arguments to an exit code: 2 for a bad command line, 3 for no
 * display, 1 for an exception, otherwise what the runner answers. Both early checks come before
 * the engine is made, so they leave nothing to shut down.
 */
using GameBase;
using Ramparts.Desktop.Host;
using Ramparts.Engine;
using Ramparts.Engine.Storage;

namespace Ramparts.Desktop;

/// <summary>The program: read the flags, make the engine, start the game, run it in a window or headless.</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        var parsed = FlagParser.Parse(args);
        if (parsed.Options is not { } options)
        {
            Console.Error.WriteLine($"Ramparts: {parsed.Error}");
            Console.Error.WriteLine(FlagParser.Usage);
            return 2;
        }
        if (!options.Headless && !DisplayCheck.HasDisplay())
        {
            Console.Error.WriteLine("Ramparts: no display found (neither DISPLAY nor WAYLAND_DISPLAY is set), so no window can open.");
            Console.Error.WriteLine("Run it under a virtual display (xvfb-run -a dotnet run --project src/Desktop) or add --headless.");
            return 3;
        }

        var engine = new GameEngine(new EngineOptions
        {
            DataPath = options.DataDir ?? DataFolder.Default,
            Seed = options.Seed,
            LogToConsole = true,
        });
        engine.Platform.DeveloperMode = options.Developer;

        using IHostRunner runner = options.Headless ? new HeadlessRunner(options) : new WindowRunner(options);
        try
        {
            // The runner opens first because Open sets the engine's audio and text metrics, which
            // the game may use as it starts.
            runner.Open(engine);
            GameBoot.Start(engine);
            return runner.Run(engine);
        }
        catch (Exception e)
        {
            Console.Error.WriteLine($"Ramparts stopped on an error: {e}");
            return 1;
        }
        finally
        {
            // Runs before the using declaration disposes the runner, so the window and sound are
            // still open during the engine's shutdown.
            engine.Shutdown();
        }
    }
}
