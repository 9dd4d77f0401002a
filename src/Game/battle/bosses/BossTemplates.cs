using Game.Skill;
using Ramparts.Engine.Physics;
using Ramparts.Engine.Skeleton;
using Utils;

namespace GameBase;

/// <summary>
/// Registers an engine template for every authored boss ("Boss/1", ...) and hands it to the spawner. A boss
/// is a dynamic body with a solid circle on the enemy layer, tagged "Enemy": a large shape in its colour
/// with a thick gold outline and its name, a walking, striking and dying pose, and a wide bar marked BOSS.
/// </summary>
public static class BossTemplates
{
    public const string Prefix = "Boss/";
    const int SortOrder = 24;

    /// <summary>Registers the authored bosses of the engine's content.</summary>
    public static void Register(GameEngine engine, SpawnEnemyControl spawner) =>
        Register(engine, spawner, ContentRegistry.Of(engine).Get(ContentFiles.Bosses));

    /// <summary>Registers the templates (again, when already there) and adds them to the spawner, in file order.</summary>
    static void Register(GameEngine engine, SpawnEnemyControl spawner, BossContent content)
    {
        for (var i = 0; i < content.bosses.Count; i++)
        {
            var data = content.bosses[i];
            var name = Prefix + data.id;
            engine.Templates.Register(name, () => Build(data, content));
            spawner.AddBigBossTemplate(data.id, name);
        }
    }

    static GameObject Build(BossTemplateData data, BossContent content)
    {
        var outline = content.outline;
        var size = data.size;

        var (go, body, look, hit) = EnemyTemplates.BuildBody("Boss " + data.id, size, data.shape, data.color, SortOrder, 0.2f);
        look.OutlineColor = outline;
        look.OutlineWidth = 0.1f;

        var animator = go.AddComponent<SkeletonAnimator>();
        animator.Data = new AnimationSet(
            new AnimationRef("move", 1.1f, new Vector2(1.04f, 0.96f)),
            new AnimationRef("attack", data.animAttackDuration, new Vector2(1.2f, 0.82f), new Color(1f, 0.4f, 0.3f)),
            new AnimationRef("die", data.animDieDuration, new Vector2(0.3f, 0.3f), new Color(0.35f, 0.35f, 0.38f, 0.5f)));
        animator.View = look;

        var boss = go.AddComponent(new BossBaseControl
        {
            id = data.id,
            anim = animator,
            animAttackDuration = data.animAttackDuration,
            animDieDuration = data.animDieDuration,
            deltaAtk = data.deltaAtk,
            deltaHp = data.deltaHp,
            deltaSpeed = data.deltaSpeed,
            timeIncreaseAtk = data.timeIncreaseAtk,
            rgb = body,
        });
        boss.hitPos.Add(hit);
        AddHpBar(go, boss, size, outline, data.name);
        return go;
    }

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
