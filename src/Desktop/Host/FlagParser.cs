/*
 * Walks the arguments once from left to right, replacing the HostOptions record with a changed
 * copy at each flag, so a repeated flag keeps its last value. The first argument that does not fit
 * ends the walk with a message, and the result then holds either options or an error. Program
 * prints that error with the usage text and exits before any engine exists.
 */
using System.Globalization;

namespace Ramparts.Desktop.Host;

/// <summary>Turns the command line into <see cref="HostOptions"/>, or into a message saying what is wrong.</summary>
internal static class FlagParser
{
    public const string Usage =
        "Usage: Ramparts.Desktop [--data-dir DIR] [--frames N] [--screenshot FILE] [--seed N] [--headless] [--developer]";

    public static FlagParseResult Parse(IReadOnlyList<string> args)
    {
        var options = new HostOptions();
        for (var i = 0; i < args.Count; i++)
        {
            var flag = args[i];
            switch (flag)
            {
                case "--headless":
                    options = options with { Headless = true };
                    continue;
                case "--developer":
                    options = options with { Developer = true };
                    continue;
                case "--data-dir":
                case "--frames":
                case "--screenshot":
                case "--seed":
                    break;
                default:
                    return FlagParseResult.Fail($"Unknown flag \"{flag}\".");
            }

            // Two leading dashes mark the next argument as a flag, so "--data-dir --headless"
            // reports a missing value. A single dash passes, which is what lets "--seed -5"
            // through.
            if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal))
                return FlagParseResult.Fail($"{flag} needs a value.");
            // Stepping i past the value keeps the loop from reading it as a flag on its next turn.
            var value = args[++i];
            switch (flag)
            {
                case "--data-dir":
                    if (value.Trim().Length == 0) return FlagParseResult.Fail("--data-dir needs a folder name.");
                    options = options with { DataDir = Path.GetFullPath(value) };
                    break;
                case "--screenshot":
                    if (value.Trim().Length == 0) return FlagParseResult.Fail("--screenshot needs a file name.");
                    options = options with { Screenshot = Path.GetFullPath(value) };
                    break;
                case "--frames":
                    // NumberStyles.None takes bare digits, so "+5", "-1" and " 5" fail to parse,
                    // as does a number too big for an int; "0" parses and is turned down by the
                    // range test.
                    if (!int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var frames) || frames < 1)
                        return FlagParseResult.Fail($"--frames wants a whole number of 1 or more, not \"{value}\".");
                    options = options with { Frames = frames };
                    break;
                case "--seed":
                    if (!int.TryParse(value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var seed))
                        return FlagParseResult.Fail($"--seed wants a whole number, not \"{value}\".");
                    options = options with { Seed = seed };
                    break;
            }
        }

        // Checked after the loop, so the clash is found whichever flag came first.
        if (options.Headless && options.Screenshot != null)
            return FlagParseResult.Fail("--screenshot needs the window and cannot be used with --headless.");
        return FlagParseResult.Ok(options);
    }
}
