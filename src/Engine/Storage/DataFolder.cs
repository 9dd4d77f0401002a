namespace Ramparts.Engine.Storage;

/// <summary>The persistent data folder: where saves, settings and service logs live.</summary>
public static class DataFolder
{
    /// <summary>The user's data folder for the game when no folder is given.</summary>
    public static string Default =>
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.Create), "Ramparts");
}
