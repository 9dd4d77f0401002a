using Ramparts.Engine.Skeleton;

namespace GameBase;

/// <summary>
/// The sprinter: cycles of <see cref="cdSpeedUp"/> to twice that seconds, walking the zig-zag until the
/// last second of each, which it dashes straight down at <see cref="deltaSpeedUp"/> times its speed,
/// leaving a trail; it stands still for the frame a new cycle starts.
/// </summary>
public sealed class EnemySpecial3Control : EnemyBaseControl
{
    const float DashSeconds = 1f;

    /// <summary>The dash's speed factor.</summary>
    public float deltaSpeedUp = 3f;
    /// <summary>The shortest cycle between dashes, in seconds.</summary>
    public float cdSpeedUp = 3f;
    /// <summary>Seconds left in the current cycle.</summary>
    public float _cdSpeedUp;
    /// <summary>The trail shown while it dashes.</summary>
    public GhostTrail? trail;

    /// <summary>True during the dash of the current cycle.</summary>
    public bool Dashing { get; private set; }

    public override void ReSpawn(double atkInput, double hpInput, double goldDropInput, Vector3 spawnPos)
    {
        base.ReSpawn(atkInput, hpInput, goldDropInput, spawnPos);
        _cdSpeedUp = NextCycle();
    }

    public override void HandleMove()
    {
        if (rgb == null) return;
        rgb.Velocity = Vector2.Zero;
        SetDashing(false);
        if (die || _onAtk) return;
        _cdSpeedUp -= Engine.Time.DeltaTime;
        if (_cdSpeedUp > DashSeconds)
        {
            base.HandleMove();
            return;
        }
        if (_cdSpeedUp > 0)
        {
            rgb.Velocity = new Vector2(0f, -moveSpeed * deltaSpeedUp);
            SetDashing(true);
            return;
        }
        _cdSpeedUp = NextCycle();
    }

    void SetDashing(bool on)
    {
        Dashing = on;
        if (trail != null) trail.Ghosting = on;
    }

    float NextCycle() => Engine.Random.Range(cdSpeedUp, 2 * cdSpeedUp);
}
