using Utils;

namespace GameBase;

/// <summary>
/// The authored enemies (content/battle/enemies.json): the spawn line, the boss release height, the enemy
/// kinds by id, and how a kind's captain differs from it.
/// </summary>
public sealed class EnemyContent
{
    /// <summary>Half the width of the line enemies appear on.</summary>
    public readonly float spawnHalfWidth = 4f;
    public readonly float spawnHeight = 8f;
    public readonly float bossReleaseHeight = 3.5f;
    /// <summary>A captain is its kind drawn this much larger, with an outline of this colour.</summary>
    public readonly float captainScale = 1.4f;
    public readonly Color captainOutline = Color.FromBytes(0xff, 0xe0, 0x66);
    public readonly int captainAtkCountForDie = 30;
    public readonly IReadOnlyList<EnemyTemplateData> enemies = Array.Empty<EnemyTemplateData>();

    /// <summary>
    /// Unique ids, sizes and timings that make sense, each kind's tuning in range with a shooter's bullet
    /// authored, a kind for every enemy the stage tables send, and the gold-rush enemy of the gold-rush kind.
    /// </summary>
    public static void Check(EnemyContent c, ContentChecker k, ContentRegistry content)
    {
        var bullets = content.Get(ContentFiles.EnemyBullets);
        var ids = new HashSet<int>();
        for (var i = 0; i < c.enemies.Count; i++)
        {
            var e = c.enemies[i];
            var entry = $"enemies[{i}]";
            k.Unique(ids, e.id, entry + ".id");
            k.That(e.size > 0 && e.animAttackDuration > 0, entry, "size and attack time must be above 0");
            k.That(e.deltaSpeed >= 0 && e.animDieDuration >= 0, entry, "speed and death time must not be below 0");
            k.Defined(e.kind, entry + ".kind");
            CheckKind(e, k, entry, bullets);
        }
        foreach (var row in StageWaveTables.WaveEnemyRows())
            foreach (var id in row)
                k.That(ids.Contains(id), nameof(enemies), $"enemy {id} of the stage tables has no kind");
        k.That(ids.Contains(SpawnEnemyControl.EnemyGoldId), nameof(enemies), $"the gold-rush enemy {SpawnEnemyControl.EnemyGoldId} has no kind");
        for (var i = 0; i < c.enemies.Count; i++)
            if (c.enemies[i].id == SpawnEnemyControl.EnemyGoldId)
                k.That(c.enemies[i].kind == EnemyKind.GoldRush, $"enemies[{i}].kind", $"the gold-rush enemy {SpawnEnemyControl.EnemyGoldId} must be of the kind {EnemyKind.GoldRush}");
    }

    static void CheckKind(EnemyTemplateData e, ContentChecker k, string entry, EnemyBulletContent bullets)
    {
        switch (e.kind)
        {
            case EnemyKind.Shooter:
                k.That(bullets.HasBullet(e.shooter.bullet), entry + ".shooter.bullet", $"\"{e.shooter.bullet}\" is not an authored enemy bullet");
                k.Positive(e.shooter.cdAtkBullet, entry + ".shooter.cdAtkBullet");
                break;
            case EnemyKind.Sprinter:
                k.Positive(e.sprinter.cdSpeedUp, entry + ".sprinter.cdSpeedUp");
                k.NotNegative(e.sprinter.deltaSpeedUp, entry + ".sprinter.deltaSpeedUp");
                break;
            case EnemyKind.TwoForm:
                var f = e.twoForm;
                k.Positive(f.animTransparentDuration, entry + ".twoForm.animTransparentDuration");
                k.NotNegative(f.specialSpeed, entry + ".twoForm.specialSpeed");
                k.NotNegative(f.specialDamage, entry + ".twoForm.specialDamage");
                k.That(f.transparentAlpha >= 0 && f.transparentAlpha <= 1, entry + ".twoForm.transparentAlpha", "must lie between 0 and 1");
                break;
        }
    }
}
