using Ramparts.Engine.Physics;
using Ramparts.Engine.Tweens;

namespace GameBase;

/// <summary>
/// A drill: it runs along its right axis, hits every enemy it passes with the board's total attack at each
/// hit, and is mirrored by the covers it meets; after seven seconds it shrinks away.
/// </summary>
public sealed class SkillDrillBulletControl : Component, ITriggerEnter2D
{
    public const string CoverTag = "DrillCover";
    public const float LifeSeconds = 7f;
    const float ShrinkSeconds = 0.25f;

    /// <summary>Units per second.</summary>
    public float speed = 5f;

    /// <summary>Sets out from <paramref name="pos"/>, along its heading.</summary>
    public void Spawn(Transform pos)
    {
        Transform.Position = pos.Position;
        Transform.Rotation = pos.Rotation;
        RunAfter(LifeSeconds, Shrink);
    }

    void Shrink() => Transform.ScaleTo(0f, ShrinkSeconds).SetLink(GameObject).OnComplete(Remove);

    void Remove() => GameObject.Destroy(GameObject);

    protected override void Update() => Transform.Position += Transform.Right * (speed * Engine.Time.DeltaTime);

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (BoosterHits.Strike(other, BoosterHits.TotalAtk) || !other.GameObject.CompareTag(CoverTag)) return;
        var r = Transform.Right;
        var n = other.Transform.Right;
        var mirrored = r - 2f * Vector2.Dot(r, n) * n;
        Transform.Rotation = MathF.Atan2(mirrored.Y, mirrored.X) * 180f / MathF.PI;
    }
}
