using Ramparts.Engine.Pools;
using Ramparts.Engine.Routines;

namespace BaseGame;

/// <summary>
/// A drop's volley of icons as a reusable routine body: the icons launched one after another, the first
/// at once, each popping out near the drop's point and flying to its counter.
/// </summary>
internal sealed class DropVolley : RoutineSteps
{
    readonly DropItemUIControl owner;
    DropItemUIControl.ItemDrop row = null!;
    Vector2 pos;
    Vector2? target;
    DropFlight flight = null!;
    ObjectPool pool = null!;
    Transform? parent;

    public DropVolley(DropItemUIControl owner) => this.owner = owner;

    public DropVolley Begin(DropItemUIControl.ItemDrop drop, Vector2 from, Vector2? to, DropFlight pacing, ObjectPool home, Transform? under)
    {
        Rewind();
        row = drop;
        pos = from;
        target = to;
        flight = pacing;
        pool = home;
        parent = under;
        return this;
    }

    protected override object? Step(int index)
    {
        if (index >= flight.Count) return End;
        var random = owner.Engine.Random;
        var icon = pool.Spawn<DropItemIcon>(owner.itemPrefabs, pos, 0f, parent);
        var jitter = new Vector2(random.Range(-DropItemUIControl.Jitter, DropItemUIControl.Jitter), random.Range(-DropItemUIControl.Jitter, DropItemUIControl.Jitter));
        icon.Launch(row.img, pos, jitter, flight, row.target, target, pool);
        return flight.Interval;
    }
}
