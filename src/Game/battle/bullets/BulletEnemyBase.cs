using Game.Skill;
using Ramparts.Engine.Physics;

namespace GameBase;

/// <summary>
/// An enemy bullet: it flies in a straight line along its up axis and harms only the wall. On the wall it
/// deals the attack it carries, shows its explosion and hides; <see cref="EnemyBulletPool"/> takes it back
/// when its life is over, hit or not. Enemies, cannons and shots are flown through.
/// </summary>
public class BulletEnemyBase : Component, ITriggerEnter2D
{
    public const string WallTag = "Wall";

    /// <summary>The explosion template shown where it strikes the wall.</summary>
    public string explosionPrefab = "";
    public Rigidbody2D? rgb;
    public double _atk;
    /// <summary>World units per second.</summary>
    public float speed = 2.5f;

    /// <summary>Carries <paramref name="atk"/> from <paramref name="src"/>, turned so that its up axis points at <paramref name="dst"/>.</summary>
    public void Respawn(double atk, Vector3 src, Vector3 dst)
    {
        _atk = atk;
        Transform.Position = new Vector2(src.X, src.Y);
        Transform.Rotation = MathF.Atan2(dst.Y - src.Y, dst.X - src.X) * 180f / MathF.PI - 90f;
        Fly();
    }

    protected override void Update() => Fly();

    void Fly()
    {
        if (rgb == null) return;
        var rad = Transform.Rotation * MathF.PI / 180f;
        rgb.Velocity = new Vector2(-MathF.Sin(rad), MathF.Cos(rad)) * speed;
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (other.GameObject.Tag != WallTag) return;
        WallControl.Instance!.TakeDamage(_atk);
        var at = Transform.Position;
        EnemyBulletPool.Instance!.ShowBulletExplosion(explosionPrefab, new Vector3(at.X, at.Y, 0));
        GameObject.SetActive(false);
    }
}
