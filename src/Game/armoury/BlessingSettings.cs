using Utils;

namespace BaseGame;

/// <summary>
/// The authored values of the blessings (content/armoury/blessings.json): the seconds one activation gives,
/// the experience needed to pass each level (its length is the highest level) and, per blessing, the factor
/// at level 0 and its rise per level.
/// </summary>
public sealed class BlessingSettings
{
    public static readonly string DefaultPath = Path.Combine(AppContext.BaseDirectory, "content", "armoury", "blessings.json");

    static BlessingSettings? loaded;

    static BlessingSettings() => StaticReset.Register(static () => loaded = null);

    public int blessingTimer;
    public List<int> expNeedPassLevel = new();
    public float blGoldMin, blGoldPerLevel;
    public float blAtkMin, blAtkPerLevel;
    public float blSpeedMin, blSpeedPerLevel;

    /// <summary>The file beside the program, read on first use.</summary>
    public static BlessingSettings Default => loaded ??= Load(DefaultPath);

    public float Min(BlessingKind kind) => kind switch
    {
        BlessingKind.Gold => blGoldMin,
        BlessingKind.Atk => blAtkMin,
        _ => blSpeedMin,
    };

    public float PerLevel(BlessingKind kind) => kind switch
    {
        BlessingKind.Gold => blGoldPerLevel,
        BlessingKind.Atk => blAtkPerLevel,
        _ => blSpeedPerLevel,
    };

    /// <summary>Reads and checks the file; a broken file is refused with a message naming the file and the entry.</summary>
    public static BlessingSettings Load(string path)
    {
        var settings = ContentFile.Read<BlessingSettings>(path);
        var file = Path.GetFileName(path);
        if (settings.blessingTimer < 1) throw new InvalidDataException($"{file}: blessingTimer must be at least 1 second.");
        for (var i = 0; i < settings.expNeedPassLevel.Count; i++)
            if (settings.expNeedPassLevel[i] < 1)
                throw new InvalidDataException($"{file}: expNeedPassLevel entry {i} must be at least 1.");
        foreach (var kind in new[] { BlessingKind.Gold, BlessingKind.Atk, BlessingKind.Speed })
        {
            if (!(settings.Min(kind) > 0)) throw new InvalidDataException($"{file}: bl{kind}Min must be above 0.");
            if (!(settings.PerLevel(kind) >= 0)) throw new InvalidDataException($"{file}: bl{kind}PerLevel must not be below 0.");
        }
        return settings;
    }
}
