using Ramparts.Engine;
using Utils;

namespace Ramparts.Game.Tests;

/// <summary>Content sets for tests: the shipped content, the shipped content without its configuration, and scratch copies to break.</summary>
static class TestContent
{
    /// <summary>The shipped content beside the test program.</summary>
    public static string Shipped => ContentRegistry.ShippedFolder;

    /// <summary>The shipped content without the configuration files, so the configuration assets keep their constructor defaults; made once per run.</summary>
    public static string WithoutConfig { get; } = Set("without-config", folder => Directory.Delete(Path.Combine(folder, "config"), recursive: true));

    /// <summary>A copy of the shipped content in a new folder under <paramref name="root"/>.</summary>
    public static string CopyTo(string root)
    {
        var folder = Path.Combine(root, "content-" + Guid.NewGuid().ToString("N"));
        Copy(Shipped, folder);
        return folder;
    }

    /// <summary>Points the engine's content at <paramref name="folder"/>.</summary>
    public static void Use(GameEngine engine, string folder) => ContentRegistry.Of(engine).UseFolder(folder);

    /// <summary>
    /// A content set named <paramref name="name"/> beside the test program: the shipped content as
    /// <paramref name="change"/> leaves it. Keep the answer in a static: the set is made afresh each call.
    /// </summary>
    public static string Set(string name, Action<string> change)
    {
        var folder = Path.Combine(AppContext.BaseDirectory, "content-sets", name);
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        Copy(Shipped, folder);
        change(folder);
        return folder;
    }

    static void Copy(string from, string to)
    {
        foreach (var file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target, overwrite: true);
        }
    }
}
