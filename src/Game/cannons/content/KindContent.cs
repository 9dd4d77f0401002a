using Utils;

namespace GameBase;

/// <summary>The cannon kinds (content/cannons/kinds.json), one row per kind index 0 to 9.</summary>
public sealed class KindContent
{
    public const int KindCount = 10;

    public readonly IReadOnlyList<KindRow> kinds = Array.Empty<KindRow>();

    /// <summary>The kinds of the running engine's content.</summary>
    public static KindContent Shared => ContentRegistry.Current.Get(ContentFiles.Kinds);

    /// <summary>The row of a kind index (rows are in index order).</summary>
    public KindRow Kind(int kindIndex) => kinds[kindIndex];

    /// <summary>One row per kind, in index order, each with its own known class, a fire point, and the landing points a landing class needs.</summary>
    public static void Check(KindContent c, ContentChecker k)
    {
        k.Count(c.kinds, nameof(kinds), KindCount);
        var classes = new HashSet<string>();
        for (var i = 0; i < c.kinds.Count; i++)
        {
            var row = c.kinds[i];
            var entry = $"kinds[{i}]";
            k.IndexesRunInOrder(row.kind, i, entry + ".kind");
            k.That(CannonKinds.IsKnown(row.kindClass), entry + ".kindClass", $"\"{row.kindClass}\" is not a kind class");
            k.That(classes.Add(row.kindClass), entry + ".kindClass", $"the class \"{row.kindClass}\" is given to two kinds");
            k.AtLeast(row.firePoints, entry + ".firePoints", 1);
            k.That(CannonKinds.ShotShapeOf(row.kindClass) != KindShot.Landing || row.landingPoints.Count > 0, entry + ".landingPoints",
                "this class needs at least one landing point");
            k.That(row.barrelLength > 0 && row.attack > 0, entry, "the barrel's length and the attack animation must be above 0");
        }
    }
}
