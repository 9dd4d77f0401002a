using System.Collections;
using GameBase;
using Ramparts.Engine.Jobs;
using Utils;

namespace Game.Skill;

/// <summary>
/// Finds, every frame, the enemy each battle cannon should aim at. It copies the positions of up to 50
/// registered enemies, sorts them by height and runs one search per cannon over the cannons' transforms
/// (<see cref="FindNearestJob"/>), all completed within the frame. A cannon reads its point by its search
/// id; x = -100 means no target.
/// <para>
/// A change of the cannon list pauses the search for 0.5 s of game time. A change that arrives during
/// that pause is kept and loaded when the pause ends, so the last placement is never lost; and a search
/// id outside the loaded list answers "no target" rather than another cannon's result.
/// </para>
/// </summary>
public sealed class FindNearest : Singleton<FindNearest>
{
    public const int MaxEnemies = 50;
    const int CannonCapacity = 20;
    const float Range = 5f;
    static readonly WaitForSeconds ChangePause = new(0.5f);

    public JobTransforms? CannonPositions;
    public Vector3[]? TargetPositions;
    public Vector3[]? NearestTargetPositions;
    public float[]? MaxDistance;
    public bool m_IsInitData;

    int loadedCount;
    bool changing;
    bool pendingBoard;
    IEnumerable<CannonBase>? pendingList;

    /// <summary>Allocates the arrays on the first call, loads the cannons and starts searching.</summary>
    public void IniData(IEnumerable<CannonBase> cannons)
    {
        if (CannonPositions == null)
        {
            CannonPositions = new JobTransforms(CannonCapacity);
            TargetPositions = new Vector3[MaxEnemies];
            NearestTargetPositions = new Vector3[CannonPositions.Capacity];
            MaxDistance = new float[CannonPositions.Capacity];
        }
        ResetData(cannons);
        m_IsInitData = true;
    }

    /// <summary>Reloads the merge board's cannons (after a placement).</summary>
    public void ChangeCannon()
    {
        if (CannonPositions == null) return;
        if (changing) { pendingBoard = true; pendingList = null; return; }
        if (!m_IsInitData) return;
        StartRoutine(Change(BoardCannons()));
    }

    /// <summary>Reloads the given cannons (when a side battle hands the board back).</summary>
    public void ChangeCannon(IEnumerable<CannonBase> cannons)
    {
        if (CannonPositions == null) return;
        if (changing) { pendingList = cannons; pendingBoard = false; return; }
        if (!m_IsInitData) return;
        StartRoutine(Change(cannons));
    }

    /// <summary>The target of a search id; "no target" for an id outside the loaded list.</summary>
    public Vector3 GetNearestTarget(int index)
    {
        if (NearestTargetPositions == null || index < 0 || index >= loadedCount || index >= NearestTargetPositions.Length)
            return FindNearestJob.NoTarget;
        return NearestTargetPositions[index];
    }

    IEnumerator Change(IEnumerable<CannonBase> cannons)
    {
        changing = true;
        m_IsInitData = false;
        ResetData(cannons);
        yield return ChangePause;
        if (pendingBoard) ResetData(BoardCannons());
        else if (pendingList != null) ResetData(pendingList);
        pendingBoard = false;
        pendingList = null;
        changing = false;
        m_IsInitData = true;
    }

    static IEnumerable<CannonBase> BoardCannons() => SpawnCannonControl.Instance!.cannonList.Values;

    void ResetData(IEnumerable<CannonBase> cannons)
    {
        var i = 0;
        foreach (var cannon in cannons)
        {
            cannon.PoolId = i;
            if (i < CannonPositions!.Length) CannonPositions[i] = cannon.Transform;
            else CannonPositions.Add(cannon.Transform);
            MaxDistance![i] = Range;
            i++;
        }
        loadedCount = i;
    }

    protected override void Update()
    {
        if (!m_IsInitData) return;
        var targets = TargetPositions!;
        var n = 0;
        foreach (var enemy in EntityManager.Entities.Values)
        {
            if (n >= MaxEnemies) break;
            var p = enemy.Position;
            targets[n++] = new Vector3(p.X, p.Y, 0f);
        }
        for (; n < MaxEnemies; n++) targets[n] = FindNearestJob.NoTarget;

        var sorted = JobScheduler.Sort(targets, default(AxisYComparer));
        var job = new FindNearestJob
        {
            TargetPositions = targets,
            NearestTargetPositions = NearestTargetPositions!,
            MaxDistance = MaxDistance!,
        };
        JobScheduler.Schedule(job, CannonPositions!, sorted).Complete();
    }

    public override void OnDestroyed()
    {
        CannonPositions = null;
        TargetPositions = null;
        NearestTargetPositions = null;
        MaxDistance = null;
        base.OnDestroyed();
    }
}
