using Newtonsoft.Json;
using Utils;

namespace BaseGame;

/// <summary>The craft board's authored settings, read once from content/armoury/craft.json beside the program.</summary>
public sealed class CraftAssetData
{
    public static readonly string DefaultPath = Path.Combine(AppContext.BaseDirectory, "content", "armoury", "craft.json");

    static readonly JsonSerializerSettings settings = new()
    {
        MissingMemberHandling = MissingMemberHandling.Error,
        ObjectCreationHandling = ObjectCreationHandling.Replace,
    };

    static CraftAssetData? loaded;

    static CraftAssetData() => StaticReset.Register(static () => loaded = null);

    public CraftDataModel craftDataModel = new();

    /// <summary>The file beside the program, read on first use.</summary>
    public static CraftAssetData Default => loaded ??= Load(DefaultPath);

    /// <summary>Reads and checks the file; a cap below 1 is refused, since a board could then never spawn.</summary>
    public static CraftAssetData Load(string path)
    {
        var content = ContentFile.Read<CraftAssetData>(path, settings);
        if (content.craftDataModel == null || content.craftDataModel.maxEnergy < 1)
            throw new InvalidDataException($"{Path.GetFileName(path)}, entry craftDataModel.maxEnergy: must be at least 1.");
        return content;
    }
}
