using Game.Skill;
using Ramparts.Engine.Physics;
using Ramparts.Engine.Skeleton;

namespace GameBase;

/// <summary>
/// Registers an engine template factory for every authored enemy kind and its captain ("Enemy/1",
/// "Captain/1", ...). An enemy is a dynamic body with a solid circle on the enemy layer, tagged "Enemy", a
/// shape in its kind's colour with a walking, striking and dying pose, and a hit-point bar.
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
        animator.Data = new AnimationSet(
            new AnimationRef("move", 0.7f, new Vector2(1.06f, 0.94f)),
            new AnimationRef("attack", data.animAttackDuration, new Vector2(1.35f, 0.7f), new Color(1f, 0.45f, 0.35f)),
            // Twice the death time, so the body has shrunk and greyed when it leaves the field.
            new AnimationRef("die", data.animDieDuration * 2, new Vector2(0.25f, 0.25f), new Color(0.35f, 0.35f, 0.38f, 0.5f)));
        animator.View = look;

        var enemy = go.AddComponent(new EnemyBaseControl
        {
            enemyType = captain ? EnemyBaseControl.EnemyType.Captain : EnemyBaseControl.EnemyType.Normal,
            id = data.id,
            anim = animator,
            animAttackDuration = data.animAttackDuration,
            animDieDuration = data.animDieDuration,
            deltaAtk = data.deltaAtk,
            deltaHp = data.deltaHp,
            deltaSpeed = data.deltaSpeed,
            atkCountForDie = captain ? content.captainAtkCountForDie : data.atkCountForDie,
            rgb = body,
        });
        enemy.hitPos.Add(hit);
        AddHpBar(go, enemy, size);
        return go;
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
