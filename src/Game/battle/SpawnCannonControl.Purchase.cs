using BaseGame;
using Utils;

namespace GameBase;

public sealed partial class SpawnCannonControl
{
    /// <summary>
    /// Buys one cannon for gold into the first open position. False, with nothing changed, while the board
    /// is busy, when it is full (the merge hint shows then) or when the gold does not reach the price.
    /// </summary>
    public bool SpawnCannonByGold()
    {
        if (_mergeAction || _autoMergeAction) return false;
        var p = GetSpawnPosEmpty();
        if (p < 0)
        {
            // A full board: the hand shows which cannons to merge to make room.
            TutorialInGameControl.Instance!.TriggerTutMergeCannon(true);
            return false;
        }
        var data = Data;
        if (data.Currency.Gold < _spawnPrice) return false;

        DataManager.Instance!.ChangeGold(-_spawnPrice);
        data.CannonSpawn.SpawnCounter = SavedCount.Add(data.CannonSpawn.SpawnCounter, 1);
        _spawnPrice += PriceStep(Gameplay, data.CannonSpawn.SpawnCounter);
        BattlePanelControl.Instance!.SetSpawnPrice(_spawnPrice);
        HomeUIController.Instance!.UpdateGoldUI();
        SpawnCannonSpecific(RandomCannonForSpawn(p));

        QuestTutorialControl.Instance!.ChangeCounter(Const.QuestType.SpawnCannon, 1);
        QuestManager.Instance!.ChangeQuestCounter(Const.QuestType.SpawnCannon, 1);
        Quest7DaysManager.Instance!.ChangeCounter(Const.QuestType.SpawnCannon, 1);
        data.UserProperty.count_spawn = SavedCount.Add(data.UserProperty.count_spawn, 1);
        DataManager.Instance.SaveUserProperty();
        return true;
    }

    /// <summary>
    /// The placement a purchase yields at <paramref name="spawnPos"/>. When no pair is on the board and the
    /// board is about to fill, a copy of its lowest cannon, so the purchase makes a pair; otherwise a cannon
    /// of an equipped kind, three levels below the best of that kind (or of the board) and at least level 1.
    /// </summary>
    public CannonSpawn RandomCannonForSpawn(int spawnPos)
    {
        var placements = Data.CannonSpawn.CannonSpawn;
        if (!MergeHintShowing && placements.Count > 0 && placements.Count >= Data.QuestRepeat.UnlockPosSpawnCannonCounter - 1)
        {
            CannonSpawn? lowest = null;
            foreach (var cs in placements.Values)
                if (lowest == null || cs.MergeLevel < lowest.MergeLevel) lowest = cs;
            return new CannonSpawn { Slot = spawnPos, Id = lowest!.Id, MergeLevel = lowest.MergeLevel };
        }

        var id = CannonCannonControl.Instance!.GetRandomSpawnId();
        int bestOfId = 0, bestOfAll = 0;
        foreach (var cs in placements.Values)
        {
            bestOfAll = Math.Max(bestOfAll, cs.MergeLevel);
            if (cs.Id == id) bestOfId = Math.Max(bestOfId, cs.MergeLevel);
        }
        var best = bestOfId > 0 ? bestOfId : bestOfAll;
        return new CannonSpawn { Slot = spawnPos, Id = id, MergeLevel = Math.Max(1, best - 3) };
    }

    /// <summary>Writes the placement into the board record and stands its cannon on the position. The position must be empty.</summary>
    public void SpawnCannonSpecific(CannonSpawn csData)
    {
        TutorialInGameControl.Instance!.CloseTutSpawnMerge();
        Data.CannonSpawn.CannonSpawn[csData.Slot] = csData;
        DataManager.Instance!.SaveCannonSpawn();
        StandCannon(csData);
        UpdateMergeSuggestPos();
    }

    /// <summary>Takes the cannon at <paramref name="spawnPos"/> off the board and out of the record; nothing when the position is empty.</summary>
    public void DropCannon(int spawnPos)
    {
        var placements = Data.CannonSpawn.CannonSpawn;
        if (!placements.ContainsKey(spawnPos)) return;
        if (cannonList.Remove(spawnPos, out var cannon) && Alive(cannon)) cannon.Destroy();
        placements.Remove(spawnPos);
        DataManager.Instance!.SaveCannonSpawn();
    }

    /// <summary>Stands a battle cannon on the board for every saved placement, in the record's order.</summary>
    public void SpawnExistedCannon()
    {
        cannonList = new Dictionary<int, CannonBaseControl>();
        foreach (var cs in Data.CannonSpawn.CannonSpawn.Values) StandCannon(cs);
    }

    void StandCannon(CannonSpawn cs)
    {
        var cannon = cannonPrefabs[cs.Id].Create(cannonSpawnLocation, cannonSize);
        var at = spawnPosList[cs.Slot].Transform.Position;
        cannon.Transform.Position = at;
        cannonList[cs.Slot] = cannon;
        cannon.Spawn(cs);
    }

    /// <summary>
    /// Drops saved placements the board cannot stand (a cannon id without a template, a position outside
    /// the board), logging each, so a damaged save still opens the board.
    /// </summary>
    void DropBadPlacements()
    {
        var placements = Data.CannonSpawn.CannonSpawn;
        List<int>? bad = null;
        foreach (var (key, cs) in placements)
        {
            var why = BadPlacementReason(key, cs);
            if (why == null) continue;
            Engine.Log.Warning($"SpawnCannonControl: saved placement at {key} (id {cs.Id}, slot {cs.Slot}) dropped: {why}.");
            (bad ??= new List<int>()).Add(key);
        }
        if (bad == null) return;
        foreach (var key in bad) placements.Remove(key);
        DataManager.Instance!.SaveCannonSpawn();
    }

    string? BadPlacementReason(int key, CannonSpawn? cs)
    {
        if (cs == null) return "no placement";
        if (key is < 0 or >= PositionCount || cs.Slot is < 0 or >= PositionCount) return "the position is not on the board";
        if (cs.Id < 0 || cs.Id >= cannonPrefabs.Count) return "no cannon has this id";
        return null;
    }
}
