using Game.Skill;
using Game.Skill.Structs;
using Ramparts.Engine.Physics;

namespace Game.Logic.Behaviour;

/// <summary>
/// A breakable obstacle: every cannon shot that touches it ends there as if its time had run out, and each
/// contact wears it down; broken, it takes no more and goes away.
/// </summary>
public sealed class ObstructionsController : Component, ITriggerEnter2D
{
    public float Health = 10f;
    /// <summary>What each contact takes off its health.</summary>
    public float TakeDmg = 1f;
    public bool CanTakeDmg;
    /// <summary>Removed when broken.</summary>
    public bool CanDespam = true;

    public bool IsDeath => Health <= 0f;

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (!CanTakeDmg) return;
        if (other.GameObject.GetComponent<IBullet>() is { CollisonAction: { } action } bullet) action(bullet, CollisonType.EndTime, null);
        OnTakeDmg(TakeDmg);
    }

    public void OnTakeDmg(float damage)
    {
        Health -= damage;
        if (!IsDeath) return;
        CanTakeDmg = false;
        if (CanDespam) GameObject.Destroy(GameObject);
    }
}
