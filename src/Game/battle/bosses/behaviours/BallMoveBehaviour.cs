using Game.Skill;
using GameBase;
using Ramparts.Engine.Physics;

namespace Game.Logic.Behaviour;

/// <summary>
/// A falling ball a boss drops: it falls at its speed while the battle plays and, on the wall, bursts and
/// deals the wall its blow (the dropping boss's attack times its factor). Anything else it touches (the
/// cannons' shots) wears it down; broken, it drifts slowly up and bursts harmlessly three seconds later.
/// </summary>
public sealed class BallMoveBehaviour : Component, ITriggerEnter2D
{
    const float BrokenDriftFactor = 0.1f;
    const float BrokenSeconds = 3f;
    const float BurstSeconds = 1f;

    /// <summary>The burst look.</summary>
    public GameObject Vfx = null!;
    /// <summary>The ball look.</summary>
    public GameObject Garaphic = null!;
    public float Speed;
    public float Health = 50f;
    /// <summary>What each contact takes off its health.</summary>
    public float TakeDmg = 1f;
    public bool CanTakeDmg;
    /// <summary>Its blow on the wall is the dropping boss's attack times this.</summary>
    public double AtkFactor = 1;
    /// <summary>The dropping boss's attack when it fell.</summary>
    public double Atk;
    public CircleCollider2D Collider = null!;
    Rigidbody2D m_rigidbody2D = null!;
    Vector2 offer;
    bool m_IsStart;
    readonly Action burst;
    readonly WaitForSeconds brokenWait = new(BrokenSeconds);

    public BallMoveBehaviour() => burst = Burst;

    protected override void Awake() => m_rigidbody2D = GetComponent<Rigidbody2D>()!;

    protected override void Start() => offer = new Vector2(0f, -Speed);

    /// <summary>Sets it falling.</summary>
    public void OnStart()
    {
        m_IsStart = true;
        offer = new Vector2(0f, -Speed);
        Collider.Enabled = true;
    }

    protected override void FixedUpdate() =>
        m_rigidbody2D.Velocity = m_IsStart && DataGameGolbal.Instance.GamePlayState == GamePlayState.Playing ? offer : Vector2.Zero;

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (other.GameObject.Tag == BulletEnemyBase.WallTag)
        {
            offer = Vector2.Zero;
            WallControl.Instance?.TakeDamage(Atk * AtkFactor);
            Burst();
            return;
        }
        if (CanTakeDmg) OnTakeDmg(TakeDmg);
    }

    /// <summary>Wears the ball; broken, it drifts up and bursts three seconds later.</summary>
    public void OnTakeDmg(float damage)
    {
        Health -= damage;
        if (Health > 0f) return;
        CanTakeDmg = false;
        offer = new Vector2(0f, Speed * BrokenDriftFactor);
        RunAfter(brokenWait, burst);
    }

    void Burst()
    {
        Collider.Enabled = false;
        Garaphic.SetActive(false);
        Vfx.SetActive(true);
        GameObject.Destroy(GameObject, BurstSeconds);
    }
}
