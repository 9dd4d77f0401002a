using GameBase;
using Ramparts.Engine;
using Utils;

namespace VarnLib;

/// <summary>
/// Assets by address. A data asset's address is its path inside the game's content folder, and the asset is
/// that file's definition in the engine's content registry; a game object's address is the name of its
/// registered template. Addresses that lead out of the content folder are refused.
/// </summary>
public static class VarnAddressable
{
    /// <summary>The folder that data asset addresses name files of.</summary>
    public static string ContentRoot => ContentRegistry.Current.Folder;

    /// <summary>Loads the data asset at <paramref name="address"/> at once and hands it back as a completed result (failed when the load fails).</summary>
    public static Task<T> LoadSO<T>(string address)
    {
        try
        {
            return Task.FromResult(ReadAsset<T>(address));
        }
        catch (Exception e)
        {
            // The error travels in the result, as an asynchronous load reports it.
            return Task.FromException<T>(e);
        }
    }

    /// <summary>Builds the game object registered under <paramref name="address"/> on the next frame.</summary>
    public static Task<GameObject> LoadGameObject(string address) =>
        Later(() => GameEngine.Current.Templates.Instantiate(address));

    /// <summary>Loads the skeleton data asset (JSON) at <paramref name="address"/> on the next frame.</summary>
    public static Task<T> LoadSkeletonData<T>(string address) => Later(() => ReadAsset<T>(address));

    /// <summary>The file of a data asset address, refusing any address that is empty, rooted or leads out of the content folder.</summary>
    public static string ResolveAddress(string address)
    {
        if (string.IsNullOrWhiteSpace(address)) throw new ArgumentException("An asset address cannot be empty.", nameof(address));
        var root = Path.GetFullPath(ContentRoot);
        var path = Path.GetFullPath(Path.Combine(root, address));
        if (Path.IsPathRooted(address) || !path.StartsWith(root + Path.DirectorySeparatorChar, StringComparison.Ordinal))
            throw new ArgumentException($"The asset address \"{address}\" leads out of the content folder.", nameof(address));
        return path;
    }

    static T ReadAsset<T>(string address)
    {
        var path = Path.GetRelativePath(Path.GetFullPath(ContentRoot), ResolveAddress(address)).Replace('\\', '/');
        var entry = ContentFiles.Find(path) ?? throw new FileNotFoundException($"No content file has the address \"{address}\".", path);
        return ContentRegistry.Current.Get(entry) is T asset
            ? asset
            : throw new InvalidDataException($"The asset at \"{address}\" holds no {typeof(T).Name}.");
    }

    // The load runs on the main thread at the start of the next frame, so the caller never blocks and every
    // continuation of the result runs on the main thread.
    static Task<T> Later<T>(Func<T> load)
    {
        var result = new TaskCompletionSource<T>();
        GameEngine.Current.MainThread.Post(() =>
        {
            try { result.SetResult(load()); }
            catch (Exception e) { result.SetException(e); }
        });
        return result.Task;
    }
}
