using Ramparts.Engine.Tweens;
using BaseGame;
using Utils;

namespace GameBase;

public sealed partial class SpawnCannonControl
{
    /// <summary>An automatic merge is moving its cannon.</summary>
    bool _autoMergeAction;
    public const float AutoMergeMoveSeconds = 0.2f;
    readonly List<CannonSpawn> _catchUp = new();

    /// <summary>
    /// The merge catch-up after a merge of <paramref name="cannonId"/>: every cannon of that id more than
    /// the catch-up distance below the kind's best is raised to the best less that distance. Then the merge
    /// is reported.
    /// </summary>
    public void UpdateMergeLevelInMap(int cannonId)
    {
        var placements = Data.CannonSpawn.CannonSpawn;
        var best = 0;
        foreach (var cs in placements.Values)
            if (cs.Id == cannonId) best = Math.Max(best, cs.MergeLevel);
        var floor = best - Gameplay.deltaMergeLevel;
        _catchUp.Clear();
        foreach (var cs in placements.Values)
            if (cs.Id == cannonId && cs.MergeLevel < floor) _catchUp.Add(cs);
        foreach (var cs in _catchUp) Replace(cs.Slot, cannonId, floor);
        _catchUp.Clear();

        QuestTutorialControl.Instance!.ChangeCounter(Const.QuestType.MergeCannon, 1);
        Quest7DaysManager.Instance!.ChangeCounter(Const.QuestType.MergeCannon, 1);
        Quest7DaysManager.Instance.SetCounter(Const.QuestType.ReachCannonMergeLevel, best);
        QuestManager.Instance!.ChangeQuestCounter(Const.QuestType.MergeCannon, 1);
        QuestManager.Instance.SetQuestCounter(Const.QuestType.ReachCannonMergeLevel, best);
        QuestTutorialControl.Instance!.SetCounter(Const.QuestType.ReachCannonMergeLevel, best);
        Data.UserProperty.count_merge = SavedCount.Add(Data.UserProperty.count_merge, 1);
        DataManager.Instance!.SaveUserProperty();
    }

    /// <summary>
    /// One automatic merge: the first equal pair in position order slides together over 0.2 s and merges
    /// at the first position. True when a merge started or the board is busy; false when no pair exists.
    /// </summary>
    public bool HandleAutoMergeProduction()
    {
        if (_mergeAction || _autoMergeAction) return true;
        if (!FindFirstPair(out var i, out var j)) return false;
        try
        {
            _autoMergeAction = true;
            var placements = Data.CannonSpawn.CannonSpawn;
            var first = placements[i];
            var merged = new CannonSpawn { Slot = i, Id = first.Id, MergeLevel = first.MergeLevel + 1 };
            var to = cannonList[i].Transform.Position;
            // Linked to the board, not the cannon: should the cannon go first, the merge still ends and frees the board.
            cannonList[j].Transform.MoveTo(to, AutoMergeMoveSeconds).SetLink(GameObject).OnComplete(() => FinishAutoMerge(j, merged));
            return true;
        }
        catch (Exception e)
        {
            _autoMergeAction = false;
            Engine.Log.Exception(e);
            throw;
        }
    }

    void FinishAutoMerge(int j, CannonSpawn merged)
    {
        _autoMergeAction = false;
        DropCannon(merged.Slot);
        DropCannon(j);
        SpawnCannonSpecific(merged);
        UpdateMergeLevelInMap(merged.Id);
        UpdateMergeSuggestPos();
    }

    /// <summary>The first pair of equal placements: the lowest first position, then the lowest second.</summary>
    bool FindFirstPair(out int first, out int second)
    {
        var placements = Data.CannonSpawn.CannonSpawn;
        for (var i = 0; i < PositionCount; i++)
        {
            if (!placements.TryGetValue(i, out var a)) continue;
            for (var j = i + 1; j < PositionCount; j++)
            {
                if (placements.TryGetValue(j, out var b) && IsEqual(a, b))
                {
                    first = i;
                    second = j;
                    return true;
                }
            }
        }
        first = second = -1;
        return false;
    }

    /// <summary>
    /// An equip slot that held <paramref name="oldId"/> now holds <paramref name="newId"/>: every cannon of the
    /// old id on the board becomes one of the new id at the same position and merge level.
    /// </summary>
    public void ChangeCannonSelected(int oldId, int newId)
    {
        _catchUp.Clear();
        foreach (var cs in Data.CannonSpawn.CannonSpawn.Values)
            if (cs.Id == oldId) _catchUp.Add(cs);
        foreach (var cs in _catchUp) Replace(cs.Slot, newId, cs.MergeLevel);
        _catchUp.Clear();
    }
}
