using Ramparts.Engine.Physics;

namespace GameBase;

/// <summary>A Tomahawk bomb: it flies along its up axis and hits every enemy it passes with the attack it was made with, bursting on each; it goes after seven seconds.</summary>
public sealed class SkillTomahawkBombControl : Component, ITriggerEnter2D
{
    public const float LifeSeconds = 7f;

    public double _atk;
    /// <summary>Units per second.</summary>
    public float speed = 5f;
    /// <summary>The burst shown on each enemy it hits.</summary>
    public string effectPrefab = "";

    /// <summary>Sets out from <paramref name="pos"/> carrying <paramref name="atk"/>.</summary>
    public void Spawn(double atk, Vector3 pos)
    {
        _atk = atk;
        Transform.Position = new Vector2(pos.X, pos.Y);
        GameObject.Destroy(GameObject, LifeSeconds);
    }

    protected override void Update() => Transform.Position += Transform.Up * (speed * Engine.Time.DeltaTime);

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (!BoosterHits.Strike(other, _atk)) return;
        var at = Transform.Position;
        EnemyBulletPool.Instance!.ShowBulletExplosion(effectPrefab, new Vector3(at.X, at.Y, 0));
    }
}
