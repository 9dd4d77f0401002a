using Game.Skill;
using Ramparts.Engine.Physics;
using Ramparts.Engine.Skeleton;

namespace GameBase;

/// <summary>
/// Registers an engine template factory for every authored enemy kind and its captain ("Enemy/1",
/// "Captain/1", ...). An enemy is a dynamic body with a solid circle on the enemy layer, tagged "Enemy", a
/// shape in its kind's colour with a walking, striking and dying pose, and a hit-point bar; its behaviour
/// picks its control (a shooter also wears a barrel, a sprinter a dash trail, a two-form enemy the poses of
/// its special form and its transparent phase).
/// </summary>
public static class EnemyTemplates
{
    public const string EnemyPrefix = "Enemy/";
    public const string CaptainPrefix = "Captain/";
    const int SortOrder = 20;

    /// <summary>Registers the templates (again, when already there) and lists them per kind, in file order.</summary>
    public static void Register(GameEngine engine, EnemyContent content, List<EnemyTemplateRef> enemies, List<EnemyTemplateRef> captains)
    {
        for (var i = 0; i < content.enemies.Count; i++)
        {
            var data = content.enemies[i];
            var enemy = EnemyPrefix + data.id;
            var captain = CaptainPrefix + data.id;
            engine.Templates.Register(enemy, () => Build(data, content, false));
            engine.Templates.Register(captain, () => Build(data, content, true));
            enemies.Add(new EnemyTemplateRef(data.id, enemy));
            captains.Add(new EnemyTemplateRef(data.id, captain));
        }
    }

    static GameObject Build(EnemyTemplateData data, EnemyContent content, bool captain)
    {
        var size = data.size * (captain ? content.captainScale : 1f);
        var (go, body, look, hit) = BuildBody((captain ? "Captain " : "Enemy ") + data.id, size, data.shape, data.color, SortOrder, 0.25f);
        look.OutlineColor = captain ? content.captainOutline : new Color(0.1f, 0.1f, 0.12f);
        look.OutlineWidth = captain ? 0.07f : 0.03f;

        var animator = go.AddComponent<SkeletonAnimator>();
        animator.Data = Animations(data);
        animator.View = look;

        var enemy = Control(data, go, look, size);
        enemy.enemyType = captain ? EnemyBaseControl.EnemyType.Captain : EnemyBaseControl.EnemyType.Normal;
        enemy.id = data.id;
        enemy.anim = animator;
        enemy.animAttackDuration = data.animAttackDuration;
        enemy.animDieDuration = data.animDieDuration;
        enemy.deltaAtk = data.deltaAtk;
        enemy.deltaHp = data.deltaHp;
        enemy.deltaSpeed = data.deltaSpeed;
        enemy.atkCountForDie = captain ? content.captainAtkCountForDie : data.atkCountForDie;
        enemy.rgb = body;
        enemy.hitPos.Add(hit);
        go.AddComponent(enemy);
        AddHpBar(go, enemy, size);
        return go;
    }

    static AnimationSet Animations(EnemyTemplateData data)
    {
        var move = new AnimationRef("move", 0.7f, new Vector2(1.06f, 0.94f));
        var attack = new AnimationRef("attack", data.animAttackDuration, new Vector2(1.35f, 0.7f), new Color(1f, 0.45f, 0.35f));
        // Twice the death time, so the body has shrunk and greyed when it leaves the field.
        var die = new AnimationRef("die", data.animDieDuration * 2, new Vector2(0.25f, 0.25f), new Color(0.35f, 0.35f, 0.38f, 0.5f));
        if (data.kind != EnemyKind.TwoForm) return new AnimationSet(move, attack, die);
        var f = data.twoForm;
        return new AnimationSet(move, attack, die,
            new AnimationRef(TwoFormMove, 0.7f, new Vector2(1.15f, 1.15f), f.specialColor, held: true),
            new AnimationRef(TwoFormTransparent, f.animTransparentDuration, Vector2.One, data.color.WithAlpha(f.transparentAlpha), held: true));
    }

    const string TwoFormMove = "moveSpecial";
    const string TwoFormTransparent = "transparent";

    /// <summary>The control of the kind, with what its kind adds to the body.</summary>
    static EnemyBaseControl Control(EnemyTemplateData data, GameObject go, SpriteRenderer look, float size) => data.kind switch
    {
        EnemyKind.Shooter => Shooter(data.shooter, go, size),
        EnemyKind.Sprinter => Sprinter(data.sprinter, go, look),
        EnemyKind.TwoForm => TwoForm(data, go, size),
        EnemyKind.GoldRush => new EnemyGoldRushControl(),
        _ => new EnemyBaseControl(),
    };

    /// <summary>A dark barrel under the body, pointing down at the wall; its mouth is the muzzle.</summary>
    static EnemySpecial1Control Shooter(ShooterTuning tuning, GameObject go, float size)
    {
        var barrel = new GameObject("Barrel", go.Transform);
        barrel.Transform.LocalPosition = new Vector2(0, -size * 0.45f);
        barrel.AddComponent(new SpriteRenderer
        {
            Shape = Shape.Rectangle,
            Color = new Color(0.16f, 0.15f, 0.18f),
            Size = new Vector2(size * 0.22f, size * 0.42f),
            SortingOrder = SortOrder - 1,
        });
        var muzzle = new GameObject("Muzzle", go.Transform).Transform;
        muzzle.LocalPosition = new Vector2(0, -size * 0.66f);
        return new EnemySpecial1Control { bulletPrefab = tuning.bullet, bulletPos = muzzle, cdAtkBullet = tuning.cdAtkBullet };
    }

    /// <summary>A trail of fading copies of the body, shown while it dashes.</summary>
    static EnemySpecial3Control Sprinter(SprinterTuning tuning, GameObject go, SpriteRenderer look)
    {
        var trail = go.AddComponent(new GhostTrail { Source = look, Interval = 0.06f, FadeTime = 0.35f });
        return new EnemySpecial3Control { deltaSpeedUp = tuning.deltaSpeedUp, cdSpeedUp = tuning.cdSpeedUp, trail = trail };
    }

    /// <summary>Two damage-number points on the shoulders and a burst behind the body for the special form's blow.</summary>
    static EnemySpecial4Control TwoForm(EnemyTemplateData data, GameObject go, float size)
    {
        var f = data.twoForm;
        var control = new EnemySpecial4Control
        {
            animMoveSpecialName = TwoFormMove,
            animTransparentName = TwoFormTransparent,
            animTransparentDuration = f.animTransparentDuration,
            animMoveSpecialTimeScale = f.animMoveSpecialTimeScale,
            animTransparentTimeScale = f.animTransparentTimeScale,
            specialDamage = f.specialDamage,
            specialSpeed = f.specialSpeed,
        };
        for (var side = -1; side <= 1; side += 2)
        {
            var point = new GameObject("SpecialHit", go.Transform).Transform;
            point.LocalPosition = new Vector2(side * size * 0.3f, size * 0.25f);
            control.specialHitPos.Add(point);
        }
        var blow = new GameObject("SpecialBlow", go.Transform);
        blow.Transform.LocalPosition = new Vector2(0, -size * 0.3f);
        blow.AddComponent(new SpriteRenderer
        {
            Shape = Shape.Star,
            Color = f.specialColor.WithAlpha(0.75f),
            Size = new Vector2(size * 1.7f, size * 1.7f),
            SortingOrder = SortOrder - 1,
        });
        blow.SetActive(false);
        control.specialSkillEffect = blow;
        return control;
    }

    /// <summary>
    /// The body every enemy and boss shares: an object tagged "Enemy" on the enemy layer with a dynamic body,
    /// a solid circle, a shape of its size and colour, and a hit point at a share of its size above its centre.
    /// </summary>
    internal static (GameObject go, Rigidbody2D body, SpriteRenderer look, Transform hit) BuildBody(
        string name, float size, Shape shape, Color color, int sortOrder, float hitHeight)
    {
        var go = new GameObject(name)
        {
            Tag = "Enemy",
            Layer = LayersHelper.EnemyLayerIndex,
        };
        var body = go.AddComponent<Rigidbody2D>();
        go.AddComponent(new CircleCollider2D { Radius = size / 2 });

        var look = new GameObject("Body", go.Transform).AddComponent<SpriteRenderer>();
        look.Shape = shape;
        look.Color = color;
        look.Size = new Vector2(size, size);
        look.SortingOrder = sortOrder;

        var hit = new GameObject("Hit", go.Transform).Transform;
        hit.LocalPosition = new Vector2(0, size * hitHeight);
        return (go, body, look, hit);
    }

    static void AddHpBar(GameObject go, EnemyBaseControl enemy, float size)
    {
        var bar = new GameObject("HpBar", go.Transform);
        bar.Transform.LocalPosition = new Vector2(0, size / 2 + 0.14f);
        var width = MathF.Max(0.5f, size);
        var back = bar.AddComponent<SpriteRenderer>();
        back.Color = new Color(0.1f, 0.1f, 0.12f, 0.85f);
        back.Size = new Vector2(width + 0.04f, 0.13f);
        back.SortingOrder = SortOrder + 1;
        var fill = new GameObject("Fill", bar.Transform).AddComponent<SpriteRenderer>();
        fill.SortingOrder = SortOrder + 2;
        bar.AddComponent(new EnemyHpBar { owner = enemy, fill = fill, width = width });
    }
}
