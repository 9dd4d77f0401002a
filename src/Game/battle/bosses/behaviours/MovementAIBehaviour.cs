using Ramparts.Engine.Physics;

namespace Game.Logic.Behaviour;

/// <summary>
/// The boss walks left and right across its box at its own speed, turning at the box's sides, while it
/// drifts up or down at one unit a second toward a height drawn at each execution; each execution also sends
/// it toward the far side of the field. It stands while paused, finished or not playing.
/// </summary>
public sealed class MovementAIBehaviour : BaseBehaviour
{
    const float Tiny = 1e-5f;
    static readonly Vector2 Unset = new(-100f, -100f);

    public float MinX = -4f;
    public float MaxX = 4f;
    public float MinY = -6f;
    public float MaxY = 2f;
    /// <summary>Horizontal speed; the launcher gives the boss's own.</summary>
    public float Speed = 3f;
    public MoveDirection moveDirection = MoveDirection.Stand;
    Rigidbody2D? m_Rigidbody2D;
    Vector2 m_FirstPosition = Unset;
    /// <summary>The point steered to; only its height counts.</summary>
    Vector2 m_SeconPosition = Unset;

    public override BehaviourType GetBehaviourType() => BehaviourType.Movement;

    public void SetSpped(float speed) => Speed = speed;

    /// <summary>The boss and its body; its first place, kept from the first launch, is the first point steered to.</summary>
    public override void SetTransform(Transform onwerTransform, Transform? target)
    {
        base.SetTransform(onwerTransform, target);
        if (m_FirstPosition == Unset) m_FirstPosition = onwerTransform.Position;
        m_SeconPosition = m_FirstPosition;
        m_Rigidbody2D = onwerTransform.GameObject.GetComponent<Rigidbody2D>();
    }

    public override void OnStartAction()
    {
        base.OnStartAction();
        moveDirection = MoveDirection.Left;
    }

    /// <summary>Toward the far side from where the boss stands, and a new height within the box.</summary>
    public override void OnExecuteAction()
    {
        base.OnExecuteAction();
        var right = m_OwnerTransform.Position.X <= 0f;
        moveDirection = right ? MoveDirection.Right : MoveDirection.Left;
        m_SeconPosition = new Vector2(right ? MaxX : MinX, Engine.Random.Range(MinY, MaxY));
    }

    protected override void Update()
    {
        Cycle();
        if (Running) Move();
        else Stop();
    }

    /// <summary>One frame's heading; a behaviour whose boss has gone removes itself.</summary>
    public void Move()
    {
        if (!GameObject.Alive(m_OwnerTransform.GameObject) || m_Rigidbody2D == null)
        {
            GameObject.Destroy(GameObject);
            return;
        }
        var dy = m_SeconPosition.Y - m_Rigidbody2D.Position.Y;
        var drift = MathF.Abs(dy) <= Tiny ? Vector2.Zero : new Vector2(0f, MathF.Sign(dy));
        var x = m_OwnerTransform.Position.X;
        switch (moveDirection)
        {
            case MoveDirection.Right:
                m_Rigidbody2D.Velocity = new Vector2(Speed, 0f) + drift;
                if (x >= MaxX) moveDirection = MoveDirection.Left;
                break;
            case MoveDirection.Left:
                m_Rigidbody2D.Velocity = new Vector2(-Speed, 0f) + drift;
                if (x <= MinX) moveDirection = MoveDirection.Right;
                break;
        }
    }

    public override void OnPauseAction()
    {
        base.OnPauseAction();
        Stop();
    }

    public override void OnFinishAction()
    {
        base.OnFinishAction();
        Stop();
    }

    void Stop()
    {
        if (m_Rigidbody2D != null && m_Rigidbody2D.Exists) m_Rigidbody2D.Velocity = Vector2.Zero;
    }
}
