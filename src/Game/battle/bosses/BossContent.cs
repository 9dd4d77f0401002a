using Utils;

namespace GameBase;

/// <summary>The authored bosses (content/battle/bosses/bosses.json): the outline every boss wears and the bosses by id.</summary>
public sealed class BossContent
{
    public readonly Color outline = Color.FromBytes(0xff, 0xd2, 0x4a);
    public readonly IReadOnlyList<BossTemplateData> bosses = Array.Empty<BossTemplateData>();

    /// <summary>Unique ids, sizes and timings that make sense, and a boss for every block of ten stages of the stage tables.</summary>
    public static void Check(BossContent c, ContentChecker k)
    {
        var ids = new HashSet<int>();
        for (var i = 0; i < c.bosses.Count; i++)
        {
            var b = c.bosses[i];
            var entry = $"bosses[{i}]";
            k.Unique(ids, b.id, entry + ".id");
            k.That(b.size > 0 && b.animAttackDuration > 0 && b.timeIncreaseAtk > 0, entry, "size, strike time and growth time must be above 0");
            k.That(b.deltaSpeed >= 0 && b.animDieDuration >= 0, entry, "speed and death time must not be below 0");
        }
        foreach (var id in StageWaveTables.WaveBosses())
            k.That(ids.Contains(id), nameof(bosses), $"boss {id} of the stage tables is not authored");
    }
}
