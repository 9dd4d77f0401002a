using Utils;

namespace GameBase;

/// <summary>The authored bosses (content/battle/bosses/bosses.json): the outline every boss wears and the bosses by id.</summary>
public sealed class BossContent
{
    public readonly Color outline = Color.FromBytes(0xff, 0xd2, 0x4a);
    public readonly IReadOnlyList<BossTemplateData> bosses = Array.Empty<BossTemplateData>();

    /// <summary>
    /// Unique ids, sizes and timings that make sense, each kind with what its pattern needs (an authored
    /// bullet and its guns, or the six stages of a blow), and a boss for every block of ten stages of the
    /// stage tables.
    /// </summary>
    public static void Check(BossContent c, ContentChecker k, ContentRegistry content)
    {
        var bullets = content.Get(ContentFiles.EnemyBullets);
        var ids = new HashSet<int>();
        for (var i = 0; i < c.bosses.Count; i++)
        {
            var b = c.bosses[i];
            var entry = $"bosses[{i}]";
            k.Unique(ids, b.id, entry + ".id");
            k.That(b.size > 0 && b.animAttackDuration > 0 && b.timeIncreaseAtk > 0, entry, "size, attack time and growth time must be above 0");
            k.That(b.deltaSpeed >= 0 && b.animDieDuration >= 0, entry, "speed and death time must not be below 0");
            k.Defined(b.kind, entry + ".kind");
            CheckKind(b, k, entry, bullets);
        }
        foreach (var id in StageWaveTables.WaveBosses())
            k.That(ids.Contains(id), nameof(bosses), $"boss {id} of the stage tables is not authored");
    }

    static void CheckKind(BossTemplateData b, ContentChecker k, string entry, EnemyBulletContent bullets)
    {
        if (b.kind == BossKind.Boss305)
        {
            k.Count(b.attackStages, entry + ".attackStages", 6);
            for (var s = 0; s < b.attackStages.Count; s++) k.Positive(b.attackStages[s].duration, $"{entry}.attackStages[{s}].duration");
            return;
        }
        k.That(bullets.HasBullet(b.bullet), entry + ".bullet", $"\"{b.bullet}\" is not an authored enemy bullet");
        if (b.kind is BossKind.Boss301 or BossKind.Boss303) k.Count(b.spawnPoints, entry + ".spawnPoints", 1);
        else k.AtLeast(b.spawnPoints, entry + ".spawnPoints", 1);
        if (b.kind == BossKind.Boss006) k.NotNegative(b.animAttackStartDuration, entry + ".animAttackStartDuration");
    }
}
