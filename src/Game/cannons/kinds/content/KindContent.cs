/*
 * Holds the authored cannon kind rows: CannonKinds.New looks one up by number, and KindTemplates
 * walks the list to register templates. Check makes two passes, first over the kind numbers, then
 * over each row, asking CannonKinds what its class needs. Shared asks the current registry on each
 * access, so no row set is cached here.
 */
using Utils;

namespace GameBase;

/// <summary>
/// Which class each cannon kind shoots with, and that class's looks (content/cannons/kinds/kinds.json), as
/// the running engine's content holds it.
/// </summary>
public sealed class KindContent
{
    public const int KindCount = 10;

    public List<KindRow> kinds = new();

    public static KindContent Shared => ContentRegistry.Current.Get(ContentFiles.Kinds);

    public KindRow Kind(int kindIndex)
    {
        // Matches the row's own number, not its place in the list, so rows may be authored in any
        // order.
        foreach (var k in kinds) if (k.kind == kindIndex) return k;
        throw new InvalidDataException($"No cannon kind {kindIndex} is authored.");
    }

    /// <summary>One row per kind 0 to 9, each with its own known class and the looks that class needs.</summary>
    public static void Check(KindContent c, ContentChecker k)
    {
        for (var kind = 0; kind < KindCount; kind++)
        {
            var count = 0;
            foreach (var row in c.kinds) if (row.kind == kind) count++;
            k.That(count == 1, nameof(kinds), $"cannon kind {kind} must be authored once, not {count} times");
        }
        // CannonKinds knows ten classes and each may be used once, so content that passes has
        // exactly ten rows; an extra row numbered 10 would need an unknown or repeated class.
        var classes = new HashSet<string>();
        for (var i = 0; i < c.kinds.Count; i++)
        {
            var row = c.kinds[i];
            var entry = $"kinds[{i}]";
            k.That(CannonKinds.IsKnown(row.kindClass), entry + ".kindClass", $"\"{row.kindClass}\" is not a kind class");
            k.That(classes.Add(row.kindClass), entry + ".kindClass", $"the class \"{row.kindClass}\" is given to two kinds");
            var shape = CannonKinds.ShotShapeOf(row.kindClass);
            k.That(shape == KindShot.Core || row.shot != null, entry + ".shot", "this class needs a shot look");
            if (row.shot != null) k.That(Color.TryParseHtml(row.shot.color, out _), entry + ".shot.color", $"\"{row.shot.color}\" is not a colour");
            k.That(shape != KindShot.Landing || row.landingPoints.Count > 0, entry + ".landingPoints", "this class needs at least one landing point");
            for (var p = 0; p < row.landingPoints.Count; p++)
                k.That(row.landingPoints[p].Length == 2, $"{entry}.landingPoints[{p}]", "a landing point has exactly two coordinates");
            // Fails both ways: Cannon007Control without an explosion look, or Cannon004Control
            // with one.
            k.That(CannonKinds.Explodes(row.kindClass) == (row.explosion != null), entry + ".explosion", "an explosion look is given exactly when the class explodes");
            if (row.explosion != null) k.That(Color.TryParseHtml(row.explosion.color, out _), entry + ".explosion.color", $"\"{row.explosion.color}\" is not a colour");
        }
    }
}
