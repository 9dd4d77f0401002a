using Ramparts.Engine.Physics;

namespace Game.Logic.Behaviour;

/// <summary>A thrown item: it lands where it is put and takes no contacts until it has settled, a set time later.</summary>
public sealed class ItemThrowBehaviour : Component
{
    /// <summary>Seconds before it takes contacts.</summary>
    public float TimeDelay = 1f;
    public Collider2D _collider = null!;

    protected override void Start()
    {
        _collider.Enabled = false;
        RunAfter(TimeDelay, Settle);
    }

    void Settle() => _collider.Enabled = true;
}
