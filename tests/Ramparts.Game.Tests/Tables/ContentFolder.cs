namespace Ramparts.Game.Tests.Tables;

/// <summary>The shipped configuration in the source tree, and scratch copies of it to break.</summary>
static class ContentFolder
{
    public static string Source { get; } = FindSource();

    static string FindSource()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Ramparts.sln")))
                return Path.Combine(dir.FullName, "src", "Game", "content", "config");
        throw new DirectoryNotFoundException("No Ramparts.sln above " + AppContext.BaseDirectory);
    }

    /// <summary>A copy of the shipped files in a new folder under the given root.</summary>
    public static string CopyTo(string root)
    {
        var folder = Path.Combine(root, "config-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        foreach (var file in Directory.GetFiles(Source)) File.Copy(file, Path.Combine(folder, Path.GetFileName(file)));
        return folder;
    }
}
