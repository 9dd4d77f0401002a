/*
 * Holds the authored bosses with their shared outline colour and checks that the list is usable.
 * Check walks the bosses once, passing each to CheckKind for the rules of its attack pattern, then
 * compares the gathered ids with the bosses the stage tables and two side runs call for.
 * BossTemplates builds from the same list and indexes guns and blow stages without testing their
 * counts, so a rule loosened here needs a matching change there.
 */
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
            // A growth time of 0 would make IncreaseAtkLifeTime multiply the attack on every frame
            // after release, since its countdown would restart at 0.
            k.That(b.size > 0 && b.animAttackDuration > 0 && b.timeIncreaseAtk > 0, entry, "size, attack time and growth time must be above 0");
            k.That(b.deltaSpeed >= 0 && b.animDieDuration >= 0, entry, "speed and death time must not be below 0");
            k.Defined(b.kind, entry + ".kind");
            CheckKind(b, k, entry, bullets);
        }
        // Runs after the loop above because ids must already hold every authored id.
        foreach (var id in StageWaveTables.WaveBosses())
            k.That(ids.Contains(id), nameof(bosses), $"boss {id} of the stage tables is not authored");
        CheckRunBoss(c, k, GoldRushWaves.ChestBossId, BossKind.GoldRushChest);
        CheckRunBoss(c, k, ZombieKingWaves.KingBossId, BossKind.ZombieKing);
    }

    /// <summary>The boss a side run brings in by its id is authored, of the kind the run needs.</summary>
    static void CheckRunBoss(BossContent c, ContentChecker k, int id, BossKind kind)
    {
        for (var i = 0; i < c.bosses.Count; i++)
        {
            if (c.bosses[i].id != id) continue;
            k.That(c.bosses[i].kind == kind, $"bosses[{i}].kind", $"boss {id} must be a {kind}");
            return;
        }
        // Reached only when no entry has the id; the first match returns above, whatever its kind.
        k.That(false, nameof(bosses), $"boss {id} of the {kind} run is not authored");
    }

    static void CheckKind(BossTemplateData b, ContentChecker k, string entry, EnemyBulletContent bullets)
    {
        // The chest never attacks, so it returns before the bullet and gun rules.
        if (b.kind == BossKind.GoldRushChest)
        {
            var chest = b.chest;
            k.Positive(chest.destructionEffects, entry + ".chest.destructionEffects");
            k.Positive(chest.coinSize, entry + ".chest.coinSize");
            k.Positive(chest.coinMass, entry + ".chest.coinMass");
            return;
        }
        if (b.kind == BossKind.ZombieKing)
        {
            var king = b.zombieKing;
            k.That(bullets.HasBullet(b.bullet), entry + ".bullet", $"\"{b.bullet}\" is not an authored enemy bullet");
            k.AtLeast(b.spawnPoints, entry + ".spawnPoints", 1);
            k.AtLeast(king.bigSpawnPoints, entry + ".zombieKing.bigSpawnPoints", 1);
            k.Positive(king.bigSize, entry + ".zombieKing.bigSize");
            k.Positive(king.cdAtkBossMini, entry + ".zombieKing.cdAtkBossMini");
            k.Positive(king.cdAtkBossBig, entry + ".zombieKing.cdAtkBossBig");
            k.Positive(king.dieChangeBoss, entry + ".zombieKing.dieChangeBoss");
            // With a death time of 1.5 s the landing may last at most 1 s; 0 is accepted.
            k.That(king.animFallDownDuration >= 0 && king.animFallDownDuration <= b.animDieDuration * 2 / 3,
                entry + ".zombieKing.animFallDownDuration", "must lie between 0 and two thirds of the death time");
            return;
        }
        if (b.kind == BossKind.Boss305)
        {
            // BossTemplates reads stages 0 to 5 by index for this kind, so a shorter list would
            // fail while the template is built.
            k.Count(b.attackStages, entry + ".attackStages", 6);
            for (var s = 0; s < b.attackStages.Count; s++) k.Positive(b.attackStages[s].duration, $"{entry}.attackStages[{s}].duration");
            return;
        }
        k.That(bullets.HasBullet(b.bullet), entry + ".bullet", $"\"{b.bullet}\" is not an authored enemy bullet");
        // These two kinds are built with guns[0] alone, so a second point would draw a muzzle
        // their control is never given; the other kinds here take the whole list.
        if (b.kind is BossKind.Boss301 or BossKind.Boss303) k.Count(b.spawnPoints, entry + ".spawnPoints", 1);
        else k.AtLeast(b.spawnPoints, entry + ".spawnPoints", 1);
        if (b.kind == BossKind.Boss006) k.NotNegative(b.animAttackStartDuration, entry + ".animAttackStartDuration");
    }
}
