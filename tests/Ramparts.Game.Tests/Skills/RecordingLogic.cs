using Game.Skill;
using Game.Skill.Structs;
using Ramparts.Engine;
using Ramparts.Engine.Physics;

namespace Ramparts.Game.Tests.Skills;

/// <summary>A skill logic stand-in that records each start it is given and reports what a test tells it to.</summary>
public sealed class RecordingLogic : Component, ISkillLogic
{
    /// <summary>Every start of every logic made from the same template, in order.</summary>
    public List<RecordingLogic> starts = null!;
    public Vector2 target;
    public (float range, float speed, int victims, float duration, float radius) numbers;

    public Vector2 Position { get => Transform.Position; set => Transform.Position = value; }
    public Vector3 CollisonPosition { get; set; }
    public float Rotation { get => Transform.Rotation; set => Transform.Rotation = value; }
    public int CollisionMask { get; set; }
    public bool CanBouncyn { get; set; }
    public bool CanCollisonWall { get; set; }
    public Action<ISkillLogic, CollisonType, Collider2D?>? CollisonAction { get; set; }

    /// <summary>Registers a template of this name whose logics record into <paramref name="starts"/>.</summary>
    public static void Register(GameEngine engine, string name, List<RecordingLogic> starts) =>
        engine.Templates.Register(name, () =>
        {
            var go = new GameObject(name);
            go.AddComponent(new RecordingLogic { starts = starts });
            return go;
        });

    public void InitData(int collisionMask, float RangeAtk, float Speed, int numberVictim, float durationDmg, float radiusDmg)
    {
        CollisionMask = collisionMask;
        numbers = (RangeAtk, Speed, numberVictim, durationDmg, radiusDmg);
        starts.Add(this);
    }

    public void InitTarget(Transform t) => target = t.Position;
    public void InitTargetPosition(Vector2 position) => target = position;
    public void Move() { }
    public void MoveTo(Vector2 position) { }

    public void Report(CollisonType type, Collider2D? collider = null) => CollisonAction?.Invoke(this, type, collider);
}
