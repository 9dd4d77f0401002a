using System.Collections;
using Ramparts.Engine;
using Ramparts.Engine.UI;

namespace Ramparts.Bench.Scenarios.Busy;

/// <summary>The wall the walkers strike: its hit points, shown on a slider, regain a little every second and refill when they run out.</summary>
public sealed class WallTarget : Component
{
    public const float MaxHp = 500f;
    internal Slider bar = null!;
    internal BusyScene scene = null!;

    public float Hp { get; private set; } = MaxHp;
    public int Strikes { get; private set; }

    protected override void Start() => StartRoutine(Regenerate());

    public void Hit(float amount)
    {
        Strikes++;
        Hp -= amount;
        if (Hp <= 0f) Hp = MaxHp;
        bar.Value = Hp;
    }

    IEnumerator Regenerate()
    {
        while (true)
        {
            yield return scene.StrikeWait;
            Hp = MathF.Min(MaxHp, Hp + 5f);
            bar.Value = Hp;
        }
    }
}
