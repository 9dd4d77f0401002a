using Ramparts.Engine.Physics;

namespace GameBase;

/// <summary>A sham gold coin of the gold-rush chest: a body pushed once, which goes back to its chest's stack when its flight ends.</summary>
public sealed class ShamCoin : Component
{
    public Rigidbody2D body = null!;
    public BossGoldRushControl? owner;

    /// <summary>The end of the flight, made once per coin.</summary>
    public Action Land { get; private set; } = null!;

    protected override void Awake() => Land = () => owner?.Return(GameObject);
}
