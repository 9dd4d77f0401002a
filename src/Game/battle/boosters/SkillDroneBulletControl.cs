using Ramparts.Engine.Physics;

namespace GameBase;

/// <summary>
/// A drone bullet: it runs along its right axis, weaving as its turn swings from side to side, and hits
/// every enemy it passes with the board's total attack at each hit; at the end of its life it bursts and,
/// a second later, goes back to its drone's pool.
/// </summary>
public sealed class SkillDroneBulletControl : Component, ITriggerEnter2D
{
    const float BurstSeconds = 1f;

    public float speed = 6f;
    /// <summary>The visible body.</summary>
    public GameObject child = null!;
    /// <summary>The burst at its end.</summary>
    public GameObject bomEffect = null!;
    public bool _die;
    /// <summary>Its key in its drone's pool.</summary>
    public int id;
    /// <summary>How fast its turn swings, in degrees per second.</summary>
    public float rotateSpeed = 12f;
    /// <summary>How far its turn swings, in degrees per frame.</summary>
    public float rotateDelta = 3f;
    bool _rotatePlus;
    float _rotateDelta;
    /// <summary>Seconds it flies.</summary>
    public float timeLive = 1.6f;
    readonly Action timeUp;
    readonly Action back;

    public SkillDroneBulletControl()
    {
        timeUp = BomDestroy;
        back = Back;
    }

    /// <summary>Leaves <paramref name="root"/> along its heading.</summary>
    public void Respawn(Transform root)
    {
        _die = false;
        bomEffect.SetActive(false);
        child.SetActive(true);
        GameObject.SetActive(true);
        Transform.Position = root.Position;
        Transform.Rotation = root.Rotation;
        _rotatePlus = true;
        _rotateDelta = 0f;
        RunAfter(timeLive, timeUp);
    }

    void BomDestroy()
    {
        if (!_die) Die();
    }

    protected override void Update()
    {
        if (_die) return;
        var dt = Engine.Time.DeltaTime;
        var s = rotateSpeed * dt;
        if (_rotatePlus)
        {
            _rotateDelta += s;
            if (_rotateDelta > rotateDelta) _rotatePlus = false;
        }
        else
        {
            _rotateDelta -= s;
            if (_rotateDelta < -rotateDelta) _rotatePlus = true;
        }
        Transform.Rotation = (Transform.Rotation % 360f + 360f) % 360f + _rotateDelta;
        Transform.Position += Transform.Right * (speed * dt);
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (!_die) BoosterHits.Strike(other, BoosterHits.TotalAtk);
    }

    /// <summary>It bursts, and a second later goes back to the pool.</summary>
    public void Die()
    {
        _die = true;
        bomEffect.SetActive(true);
        child.SetActive(false);
        RunAfter(BurstSeconds, back);
    }

    void Back()
    {
        SkillDroneControl.Instance!.PushBulletToPool(this);
        GameObject.SetActive(false);
    }
}
