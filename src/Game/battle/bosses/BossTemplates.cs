using Game.Logic.Behaviour;
using Game.Skill;
using Ramparts.Engine.Physics;
using Ramparts.Engine.Skeleton;
using Utils;

namespace GameBase;

/// <summary>
/// Registers an engine template for every authored boss ("Boss/1", ...) and hands it to the spawner. A boss
/// is a dynamic body with a solid circle on the enemy layer, tagged "Enemy": a large shape in its colour
/// with a thick gold outline and its name, dark muzzles where its guns sit, the poses of its walk, attack
/// and death (and of its kind's opening or blow), and a wide bar marked BOSS; its kind picks its control.
/// A boss with an authored attack program also carries the guns of that program and its scheduler.
/// </summary>
public static class BossTemplates
{
    public const string Prefix = "Boss/";
    const int SortOrder = 24;

    /// <summary>Registers the authored bosses of the engine's content.</summary>
    public static void Register(GameEngine engine, SpawnEnemyControl spawner)
    {
        var registry = ContentRegistry.Of(engine);
        var guns = registry.Get(ContentFiles.BossGuns);
        BossLayerRules.Apply(engine.System<Physics2D>());
        BossGunTemplates.Register(engine.Templates, guns);
        BossBehaviourTemplates.Register(engine.Templates, registry.Get(ContentFiles.BossBehaviours));
        Register(engine, spawner, registry.Get(ContentFiles.Bosses), guns, registry.Get(ContentFiles.BossPrograms));
    }

    /// <summary>Registers the templates (again, when already there) and adds them to the spawner, in file order.</summary>
    static void Register(GameEngine engine, SpawnEnemyControl spawner, BossContent content, BossGunContent guns, BossProgramContent programs)
    {
        for (var i = 0; i < content.bosses.Count; i++)
        {
            var data = content.bosses[i];
            var name = Prefix + data.id;
            var program = programs.ProgramOf(data.id);
            engine.Templates.Register(name, () => Build(engine, data, content, guns, program));
            spawner.AddBigBossTemplate(data.id, name);
        }
    }

    static GameObject Build(GameEngine engine, BossTemplateData data, BossContent content, BossGunContent gunContent, BossProgramData? program)
    {
        var outline = content.outline;
        var size = data.size;

        var (go, body, look, hit) = EnemyTemplates.BuildBody("Boss " + data.id, size, data.shape, data.color, SortOrder, 0.2f);
        look.OutlineColor = outline;
        look.OutlineWidth = 0.1f;

        var animator = go.AddComponent<SkeletonAnimator>();
        animator.Data = Animations(data);
        animator.View = look;

        var boss = data.kind switch
        {
            BossKind.GoldRushChest => GoldRushChestTemplate.Dress(engine, go, look, data, SortOrder),
            BossKind.ZombieKing => ZombieKingTemplate.Dress(go, look, hit, animator, data, SortOrder),
            _ => Control(data, AddGuns(go.Transform, data.spawnPoints, size)),
        };
        var programGuns = BossGunTemplates.AddGuns(go, data.id, gunContent);
        if (program != null) boss.bossCompatSkillController = BossProgramBuilder.Attach(go, program, programGuns);
        boss.id = data.id;
        boss.anim = animator;
        boss.animAttackDuration = data.animAttackDuration;
        boss.animAttackTimeScale = data.animAttackTimeScale;
        boss.animDieDuration = data.animDieDuration;
        boss.deltaAtk = data.deltaAtk;
        boss.deltaHp = data.deltaHp;
        boss.deltaSpeed = data.deltaSpeed;
        boss.timeIncreaseAtk = data.timeIncreaseAtk;
        boss.rgb = body;
        boss.hitPos.Add(hit);
        go.AddComponent(boss);
        AddHpBar(go, boss, data.kind == BossKind.ZombieKing ? Math.Max(size, data.zombieKing.bigSize) : size, outline, data.name);
        return go;
    }

    /// <summary>
    /// Walking, attacking and dying, the attack programs' animations, and what the kind adds: the opening of a
    /// rearing boss, the six stages of a heavy blow, the zombie king's idle pose and landing.
    /// </summary>
    internal static AnimationSet Animations(BossTemplateData data)
    {
        var list = new List<AnimationRef>
        {
            new("move", 1.1f, new Vector2(1.04f, 0.96f)),
            new("attack", data.animAttackDuration, new Vector2(1.2f, 0.82f), new Color(1f, 0.4f, 0.3f)),
            new("die", data.animDieDuration, new Vector2(0.3f, 0.3f), new Color(0.35f, 0.35f, 0.38f, 0.5f)),
        };
        list.AddRange(BossProgramAnimations.All);
        if (data.kind == BossKind.ZombieKing)
        {
            list.Add(new AnimationRef("idle", 1.2f, new Vector2(1.03f, 0.97f)));
            list.Add(new AnimationRef("falldown", data.zombieKing.animFallDownDuration, new Vector2(1.3f, 0.6f), new Color(0.7f, 1f, 0.6f)));
        }
        if (data.kind == BossKind.Boss006)
            list.Add(new AnimationRef(RearUp, data.animAttackStartDuration, new Vector2(1.15f, 1.25f), new Color(1f, 0.85f, 0.5f)));
        if (data.kind == BossKind.Boss305)
        {
            for (var i = 0; i < data.attackStages.Count; i++)
            {
                var duration = data.attackStages[i].duration;
                list.Add((i % 3) switch
                {
                    // The wind-up swells and glows, the blow squashes flat and red, the recovery settles.
                    0 => new AnimationRef(StageName(i), duration, new Vector2(1.18f, 1.22f), new Color(1f, 0.7f, 0.3f), held: true),
                    1 => new AnimationRef(StageName(i), duration, new Vector2(1.4f, 0.65f), new Color(1f, 0.25f, 0.2f)),
                    _ => new AnimationRef(StageName(i), duration, new Vector2(1.05f, 0.95f)),
                });
            }
        }
        return new AnimationSet(list.ToArray());
    }

    const string RearUp = "attackStart";

    /// <summary>"attack11" .. "attack13", then "attack21" .. "attack23".</summary>
    static string StageName(int i) => "attack" + (i / 3 + 1) + (i % 3 + 1);

    /// <summary>A dark muzzle at each gun point under <paramref name="parent"/>, on top of the body.</summary>
    internal static List<Transform> AddGuns(Transform parent, IReadOnlyList<Vector2> points, float size)
    {
        var guns = new List<Transform>(points.Count);
        for (var i = 0; i < points.Count; i++)
        {
            var gun = new GameObject("Gun" + i, parent);
            gun.Transform.LocalPosition = points[i];
            gun.AddComponent(new SpriteRenderer
            {
                Shape = Shape.Circle,
                Color = new Color(0.12f, 0.1f, 0.12f),
                OutlineColor = new Color(1f, 0.82f, 0.35f),
                OutlineWidth = 0.03f,
                Size = new Vector2(size * 0.14f, size * 0.14f),
                SortingOrder = SortOrder + 1,
            });
            guns.Add(gun.Transform);
        }
        return guns;
    }

    static BossBaseControl Control(BossTemplateData data, List<Transform> guns) => data.kind switch
    {
        BossKind.Boss302 => new Boss302Control { bulletPrefab = data.bullet, bulletSpawnPos = guns },
        BossKind.Boss303 => new Boss303Control { bulletPrefab = data.bullet, bulletSpawnPos = guns[0] },
        BossKind.Boss305 => Boss305(data.attackStages),
        BossKind.Boss006 => new Boss006Control
        {
            bulletPrefab = data.bullet,
            bulletSpawnPos = guns,
            animAttackStartName = RearUp,
            animAttackStartDuration = data.animAttackStartDuration,
            animAttackStartTimeScale = data.animAttackStartTimeScale,
        },
        BossKind.Boss313 => new Boss313Control { bulletPrefab = data.bullet, bulletSpawnPos = guns },
        _ => new Boss301Control { bulletPrefab = data.bullet, bulletSpawnPos = guns[0] },
    };

    static Boss305Control Boss305(IReadOnlyList<BossAttackStage> s) => new()
    {
        animAttack11Name = StageName(0), animAttack11Duration = s[0].duration, animAttack11TimeScale = s[0].timeScale,
        animAttack12Name = StageName(1), animAttack12Duration = s[1].duration, animAttack12TimeScale = s[1].timeScale,
        animAttack13Name = StageName(2), animAttack13Duration = s[2].duration, animAttack13TimeScale = s[2].timeScale,
        animAttack21Name = StageName(3), animAttack21Duration = s[3].duration, animAttack21TimeScale = s[3].timeScale,
        animAttack22Name = StageName(4), animAttack22Duration = s[4].duration, animAttack22TimeScale = s[4].timeScale,
        animAttack23Name = StageName(5), animAttack23Duration = s[5].duration, animAttack23TimeScale = s[5].timeScale,
    };

    /// <summary>The hit-point bar over the boss and its name tag above the bar, where the damage numbers rising from its body do not reach.</summary>
    static void AddHpBar(GameObject go, BossBaseControl boss, float size, Color outline, string name)
    {
        var width = size * 1.25f;
        var bar = new GameObject("HpBar", go.Transform);
        bar.Transform.LocalPosition = new Vector2(0, size / 2 + 0.22f);
        var back = bar.AddComponent<SpriteRenderer>();
        back.Color = new Color(0.1f, 0.1f, 0.12f, 0.9f);
        back.Size = new Vector2(width + 0.06f, 0.2f);
        back.OutlineColor = outline;
        back.OutlineWidth = 0.03f;
        back.SortingOrder = SortOrder + 1;
        var fill = new GameObject("Fill", bar.Transform).AddComponent<SpriteRenderer>();
        fill.SortingOrder = SortOrder + 2;
        bar.AddComponent(new EnemyHpBar { owner = boss, fill = fill, width = width, height = 0.16f });

        var tag = new GameObject("Tag", bar.Transform).AddComponent<SpriteRenderer>();
        tag.Transform.LocalPosition = new Vector2(0, 0.24f);
        tag.Shape = Shape.None;
        tag.Size = new Vector2(width, 0.24f);
        tag.Label = name.Length > 0 ? name : "BOSS";
        tag.LabelColor = outline;
        tag.LabelSize = 0.24f;
        tag.SortingOrder = SortOrder + 3;
    }
}
