using Ramparts.Engine.Skeleton;

namespace Game.Logic.Behaviour;

/// <summary>The boss jumps to a random place of its box at each execution, trailing fading copies of itself until the run ends.</summary>
public sealed class TeleportsBehaviour : BaseBehaviour
{
    public float MinX = -4f;
    public float MaxX = 4f;
    public float MinY = -6f;
    public float MaxY = 2f;
    GhostTrail? m_SkeletonGhost;

    public override BehaviourType GetBehaviourType() => BehaviourType.Teleport;

    /// <summary>The boss and its ghost trail, added (off) when it has none.</summary>
    public override void SetTransform(Transform onwerTransform, Transform? target)
    {
        base.SetTransform(onwerTransform, target);
        var owner = onwerTransform.GameObject;
        m_SkeletonGhost = owner.GetComponent<GhostTrail>();
        if (m_SkeletonGhost == null)
        {
            m_SkeletonGhost = owner.AddComponent<GhostTrail>();
            m_SkeletonGhost.Ghosting = false;
        }
    }

    public override void OnExecuteAction()
    {
        base.OnExecuteAction();
        if (m_SkeletonGhost != null) m_SkeletonGhost.Ghosting = true;
        var random = Engine.Random;
        var x = random.Range(MinX, MaxX);
        m_OwnerTransform.Position = new Vector2(x, random.Range(MinY, MaxY));
    }

    public override void OnFinishAction()
    {
        base.OnFinishAction();
        if (m_SkeletonGhost != null && m_SkeletonGhost.Exists) m_SkeletonGhost.Ghosting = false;
    }
}
