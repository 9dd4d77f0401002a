using Newtonsoft.Json;
using Newtonsoft.Json.Converters;
using Utils;

namespace GameBase;

/// <summary>
/// Which class each cannon kind shoots with, and that class's looks: read once from
/// content/cannons/kinds/kinds.json beside the program and checked at load.
/// </summary>
public sealed class KindContent
{
    public const int KindCount = 10;
    public static readonly string DefaultPath = Path.Combine(AppContext.BaseDirectory, "content", "cannons", "kinds", "kinds.json");

    static readonly JsonSerializerSettings settings = new()
    {
        MissingMemberHandling = MissingMemberHandling.Error,
        ObjectCreationHandling = ObjectCreationHandling.Replace,
        Converters = { new StringEnumConverter() },
    };

    static KindContent? shared;

    static KindContent() => StaticReset.Register(static () => shared = null);

    public List<KindRow> kinds = new();

    public static KindContent Shared => shared ??= Load(DefaultPath);

    /// <summary>Reads and checks the file; a missing or broken file is an error, since no cannon can shoot without it.</summary>
    public static KindContent Load(string path)
    {
        var content = ContentFile.Read<KindContent>(path, settings);
        content.Check(path);
        return content;
    }

    public KindRow Kind(int kindIndex)
    {
        foreach (var k in kinds) if (k.kind == kindIndex) return k;
        throw new InvalidDataException($"No cannon kind {kindIndex} is authored.");
    }

    /// <summary>One row per kind 0 to 9, each with its own known class and the looks that class needs.</summary>
    void Check(string path)
    {
        var classes = new HashSet<string>();
        for (var kind = 0; kind < KindCount; kind++)
        {
            var count = 0;
            foreach (var k in kinds) if (k.kind == kind) count++;
            if (count != 1) throw new InvalidDataException($"{path}: cannon kind {kind} must be authored once, not {count} times.");
        }
        foreach (var row in kinds)
        {
            if (!CannonKinds.IsKnown(row.kindClass)) throw new InvalidDataException($"{path}: kind {row.kind} names the unknown class \"{row.kindClass}\".");
            if (!classes.Add(row.kindClass)) throw new InvalidDataException($"{path}: the class \"{row.kindClass}\" is given to two kinds.");
            var shape = CannonKinds.ShotShapeOf(row.kindClass);
            if (shape != KindShot.Core && row.shot == null) throw new InvalidDataException($"{path}: kind {row.kind} needs a shot look.");
            if (row.shot != null) CannonLooks.Parse(row.shot.color);
            if (shape is KindShot.Landing && row.landingPoints.Count == 0)
                throw new InvalidDataException($"{path}: kind {row.kind} needs at least one landing point.");
            foreach (var p in row.landingPoints)
                if (p.Length != 2) throw new InvalidDataException($"{path}: kind {row.kind} has a landing point without exactly two coordinates.");
            if (CannonKinds.Explodes(row.kindClass) != (row.explosion != null))
                throw new InvalidDataException($"{path}: kind {row.kind} must have an explosion look exactly when its class explodes.");
            if (row.explosion != null) CannonLooks.Parse(row.explosion.color);
        }
    }
}
