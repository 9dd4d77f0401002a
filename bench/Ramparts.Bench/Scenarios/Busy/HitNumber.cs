using Ramparts.Engine;

namespace Ramparts.Bench.Scenarios.Busy;

/// <summary>A pooled damage number that drifts up until its delayed return to the pool.</summary>
public sealed class HitNumber : Component
{
    protected override void Update() => Transform.Position += new Vector2(0f, 1.5f * Engine.Time.DeltaTime);
}
