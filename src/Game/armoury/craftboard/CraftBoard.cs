using GameBase;
using Ramparts.Engine.Tweens;
using TolmarPlugins;
using Utils;

namespace BaseGame;

/// <summary>
/// The craft board on screen and every change of its items: the slots and the item cells made from the
/// saved item list, spawning for energy, the drops (move, merge, swap, the top level consumed), the bonus
/// items merges drop and their claim, and the merge hint. Each first-slot search runs in the slot list's
/// current order, which the hint shuffles, so spawns and bonus items land in random empty slots. Claimed
/// requests take their items off here.
/// </summary>
public sealed class CraftBoard
{
    const float GrowSeconds = 0.3f, MoveSeconds = 0.1f, SwapSeconds = 0.2f, RemoveDelay = 0.25f;

    readonly CraftManager craft;
    readonly CraftBoardLooks looks;
    readonly ItemCraftSpriteAssetData craftItemSpriteAssetData;
    /// <summary>The parent of the slot cells, and the layer a dragged item rides on above them.</summary>
    public Transform? listSlotCellTrans, dragLayer;
    /// <summary>The name of the item cell template.</summary>
    public string itemCellTemplate = CraftItemCellTemplate.Name;
    /// <summary>The slots, in the order every first-slot search walks.</summary>
    public readonly List<CraftSlotCell> listCraftSlotCell = new();
    /// <summary>The hinted pair.</summary>
    public readonly CraftItemCell?[] highlightItemIndex = new CraftItemCell?[2];

    public CraftBoard(CraftManager craft, ContentRegistry content)
    {
        this.craft = craft;
        looks = content.Get(ContentFiles.CraftBoard);
        craftItemSpriteAssetData = content.Get(ContentFiles.CraftItems);
    }

    /// <summary>The top level, the number of frames: a merge that reaches it consumes the pair.</summary>
    public int TopLevel => looks.TopLevel;

    /// <summary>The board's items, in order of creation.</summary>
    public List<CannonCraftData> Items
    {
        get
        {
            var boards = craft.CraftDBData.dictCraftTypeDBDatas ??= new Dictionary<PointType, CraftTypeDBData>();
            if (!boards.TryGetValue(PointType.WALL, out var wall)) boards[PointType.WALL] = wall = new CraftTypeDBData { craftType = PointType.WALL };
            return wall.listCraftCannonData ??= new List<CannonCraftData>();
        }
    }

    public string CannonFrame(int level) => looks.frameRarityList[Math.Clamp(level - 1, 0, looks.frameRarityList.Count - 1)];

    /// <summary>Energy, gem, research-point and wall-point items wear frames 2 to 5.</summary>
    public string BonusFrame(CraftItemType type) => looks.frameRarityList[1 + (int)type];

    public string CannonIcon(int id, int level) => craftItemSpriteAssetData.GetCraftItemWithID(id)?.GetItemSprite(level)?.sprIcon ?? "";

    public string BonusIcon(CraftItemType type) => type switch
    {
        CraftItemType.Energy => looks.sprEnergy,
        CraftItemType.Gem => looks.sprGem,
        CraftItemType.ResearchPoint => craft.CraftPointAssetData.GetCraftPointWithType(PointType.RESEARCH)?.sprPoint ?? "",
        _ => craft.CraftPointAssetData.GetCraftPointWithType(PointType.WALL)?.sprPoint ?? "",
    };

    /// <summary>Takes up every slot under the slot parent, in order, numbering them from 0.</summary>
    public void LoadSlots()
    {
        listCraftSlotCell.Clear();
        if (listSlotCellTrans == null) return;
        for (var i = 0; i < listSlotCellTrans.ChildCount; i++)
        {
            var slot = listSlotCellTrans.GetChild(i).GameObject.GetComponent<CraftSlotCell>();
            if (slot == null) continue;
            slot.SetSlot(listCraftSlotCell.Count);
            listCraftSlotCell.Add(slot);
        }
    }

    /// <summary>A cell for every saved item whose slot exists; an item whose slot number matches no slot stays in the list without one.</summary>
    public void LoadItems()
    {
        var items = Items;
        for (var i = 0; i < items.Count; i++)
        {
            var slot = SlotOf(items[i].slotIndex);
            if (slot != null && slot.CheckEmtySlot()) NewCell(slot, items[i], grow: false);
        }
    }

    CraftSlotCell? SlotOf(int number)
    {
        for (var i = 0; i < listCraftSlotCell.Count; i++)
            if (listCraftSlotCell[i].slot == number) return listCraftSlotCell[i];
        return null;
    }

    CraftSlotCell? FirstEmptySlot()
    {
        for (var i = 0; i < listCraftSlotCell.Count; i++)
            if (listCraftSlotCell[i].CheckEmtySlot()) return listCraftSlotCell[i];
        return null;
    }

    CraftItemCell NewCell(CraftSlotCell slot, CannonCraftData record, bool grow)
    {
        var cell = craft.Engine.Templates.Instantiate(itemCellTemplate, slot.Transform).GetComponent<CraftItemCell>()!;
        cell.board = this;
        slot.SetItemCraft(cell);
        cell.SetCraftData(record);
        if (grow)
        {
            cell.Transform.LocalScale = Vector2.Zero;
            cell.Transform.ScaleTo(1f, GrowSeconds).SetRealTime();
        }
        return cell;
    }

    /// <summary>
    /// The spawn button: into the first empty slot, for one energy (with none left the craft pack offer
    /// opens instead), a level-1 item of the next id of the spawn list, earning craft experience.
    /// </summary>
    public void SpawmCannon()
    {
        var slot = FirstEmptySlot();
        if (slot == null) return;
        var board = craft.CraftDBData;
        if (board.energy <= 0)
        {
            CraftPanelControl.Instance!.ShowPopupCraftPack();
            return;
        }
        board.energy--;
        var id = NextSpawnId(board, tutorial: false);
        SoundManager.Instance!.PlaySound(SoundManager.SoundId.CANNON_SPAWN);
        Spawned(slot, id);
        CraftPanelControl.Instance!.UpdateNotify();
        FireBaseManager.Instance!.LogEvent(FirebaseEvent.summon_craft);
    }

    /// <summary>
    /// The craft tutorial's spawn: like the button's, but it spawns also with no energy left (taking one only
    /// while there is one, so the energy never goes below 0), plays no sound and always spawns the spawn list's
    /// first id, so two in a row make a pair. None when no slot is empty.
    /// </summary>
    public CraftItemCell? SpawnCannonForTut()
    {
        var slot = FirstEmptySlot();
        if (slot == null) return null;
        var board = craft.CraftDBData;
        if (board.energy > 0) board.energy--;
        var cell = Spawned(slot, NextSpawnId(board, tutorial: true));
        FireBaseManager.Instance!.LogEvent(FirebaseEvent.tutorial_craft.ToString(), "level",
            DataManager.Instance!.UserData.Campaign.StageHighest.ToString(System.Globalization.CultureInfo.InvariantCulture));
        return cell;
    }

    /// <summary>Counts the spawn and answers its id; the list is reshuffled before each run through it.</summary>
    int NextSpawnId(CraftDBData board, bool tutorial)
    {
        var list = craft.SpawnList();
        if (CraftBoardRules.ShufflesBefore(board.numbSpawm, list.Count)) Helper.Shuffle(list);
        board.numbSpawm = SavedCount.Add(board.numbSpawm, 1);
        return tutorial ? list[0] : list[CraftBoardRules.SpawnIndex(board.numbSpawm, list.Count)];
    }

    CraftItemCell Spawned(CraftSlotCell slot, int id)
    {
        var record = new CannonCraftData { id = id, craftItemType = CraftItemType.Cannon, level = 1, slotIndex = slot.slot, numb = 0 };
        Items.Add(record);
        var cell = NewCell(slot, record, grow: true);
        var board = craft.CraftDBData;
        board.lastimeSpawm = Helper.FormatDateTime(GameClock.Now);
        craft.CheckSpawmCooldown();
        craft.EnergySpent();
        craft.AddCraftExp(craft.craftAssetData.craftDataModel.spawmExp);
        craft.Save();
        ShowSuguestCannonMerge();
        return cell;
    }

    /// <summary>A pressed cannon item rides above every slot while it is dragged.</summary>
    public void Lift(CraftItemCell cell)
    {
        if (dragLayer != null) cell.Transform.SetParent(dragLayer, worldPositionStays: true);
    }

    /// <summary>
    /// The drop of a dragged item on the first slot in the current order whose rectangle holds it: into an
    /// empty slot it moves, onto an equal cannon item it merges (bonus items of the pair's level may drop; a
    /// result at the top level vanishes), onto any other item the two swap. Dropped elsewhere, it goes back.
    /// </summary>
    public void CheckMoveItem(CraftItemCell dragged)
    {
        SoundManager.Instance!.PlaySound(SoundManager.SoundId.CANNON_SPAWN);
        var record = dragged.CannonCraftData!;
        var at = dragged.Transform.Position;
        var source = SlotOf(record.slotIndex);
        for (var i = 0; i < listCraftSlotCell.Count; i++)
        {
            var target = listCraftSlotCell[i];
            if (target.CraftItemCell == dragged || !target.RectTransform.WorldRect.Contains(at)) continue;
            var targetCell = target.CheckEmtySlot() ? null : target.CraftItemCell;
            switch (CraftBoardRules.Drop(record, targetCell?.CannonCraftData, TopLevel))
            {
                case CraftDrop.Move:
                    source?.SetItemCraft(null);
                    Place(dragged, target, MoveSeconds);
                    break;
                case CraftDrop.Merge:
                    source?.SetItemCraft(null);
                    Merge(dragged, targetCell!, target);
                    break;
                default:
                    Place(dragged, target, SwapSeconds);
                    if (source != null) Place(targetCell!, source, SwapSeconds);
                    break;
            }
            craft.Save();
            return;
        }
        if (source != null) dragged.Transform.SetParent(source.Transform, worldPositionStays: true);
        dragged.Transform.Position = dragged.initialPosition;
    }

    void Place(CraftItemCell cell, CraftSlotCell slot, float seconds)
    {
        slot.SetItemCraft(cell);
        cell.Transform.SetParent(slot.Transform, worldPositionStays: true);
        cell.moving?.Kill();
        cell.moving = cell.Transform.MoveTo(slot.Transform.Position, seconds).SetRealTime();
    }

    void Merge(CraftItemCell dragged, CraftItemCell target, CraftSlotCell slot)
    {
        var merged = target.CannonCraftData!;
        var level = merged.level;
        merged.level = SavedCount.Add(merged.level, 1);
        Remove(dragged);
        target.ReloadUI();
        CheckCraftBonusItem(level);
        if (CraftBoardRules.Vanishes(merged.level, TopLevel))
        {
            slot.SetItemCraft(null);
            Remove(target);
        }
        CannonUpgradeEffectManager.Instance!.ShowUI(slot.Transform.Position);
        craft.CheckCanCraft();
        ShowSuguestCannonMerge();
    }

    /// <summary>
    /// Takes a claimed request's items off the board: for each requested id and level, the first item in the
    /// current slot order that matches (so an item listed twice takes two); a request with no match is skipped.
    /// The caller saves.
    /// </summary>
    public void RemoveListCannon(IReadOnlyList<CraftCannonLevelModel> requests)
    {
        for (var r = 0; r < requests.Count; r++)
            for (var i = 0; i < listCraftSlotCell.Count; i++)
            {
                var slot = listCraftSlotCell[i];
                var record = slot.CheckEmtySlot() ? null : slot.CraftItemCell!.CannonCraftData;
                if (record == null || record.craftItemType != CraftItemType.Cannon || record.id != requests[r].id || record.level != requests[r].level) continue;
                var cell = slot.CraftItemCell!;
                slot.SetItemCraft(null);
                Remove(cell);
                break;
            }
    }

    /// <summary>The item leaves the list; its cell hides at once and is destroyed a moment later.</summary>
    void Remove(CraftItemCell cell)
    {
        if (cell.CannonCraftData != null) Items.Remove(cell.CannonCraftData);
        cell.GameObject.SetActive(false);
        GameObject.Destroy(cell.GameObject, RemoveDelay);
    }

    /// <summary>
    /// The bonus items of a merge of two items of <paramref name="level"/>: each of its table's items, in order,
    /// drops by its chance into the first empty slot, paying by the craft level; dropping stops when no slot
    /// is empty. The caller saves.
    /// </summary>
    public void CheckCraftBonusItem(int level)
    {
        var table = craft.craftAssetData.craftDataModel.GetBonusItem(level);
        if (table == null) return;
        var random = craft.Engine.Random;
        for (var i = 0; i < table.craftRandomItemModels.Count; i++)
        {
            var slot = FirstEmptySlot();
            if (slot == null) return;
            var model = table.craftRandomItemModels[i];
            if (!CraftBoardRules.Drops(random, model.percent)) continue;
            var row = craft.craftLevelAssetData.GetCraftLevelData(craft.CraftDBData.craftLevel);
            var count = CraftBoardRules.DrawCount(random, model.numItem);
            var amount = CraftBoardRules.BonusAmount(model, count, row, ResearchManager.Instance!.ResearchBuffModel.research_point_obtain);
            SoundManager.Instance!.PlaySound(SoundManager.SoundId.CANNON_SPAWN);
            var record = new CannonCraftData { id = -(int)model.itemType, craftItemType = model.itemType, level = 1, numb = amount, slotIndex = slot.slot };
            Items.Add(record);
            NewCell(slot, record, grow: true);
        }
    }

    /// <summary>A pressed bonus item pays its amount (flying to its counter; energy whole, even above the cap) and leaves the board, in one save step.</summary>
    public void ClaimCraftBonusData(CraftItemCell cell)
    {
        SoundManager.Instance!.PlaySound(SoundManager.SoundId.CANNON_SPAWN);
        var record = cell.CannonCraftData!;
        SlotOf(record.slotIndex)?.SetItemCraft(null);
        var from = cell.Transform.Position;
        SaveStep.Run(() =>
        {
            Remove(cell);
            var drops = DropItemUIControl.Instance!;
            switch (record.craftItemType)
            {
                case CraftItemType.Energy: drops.DropCraftEnergyReward(record.numb, from); break;
                case CraftItemType.Gem: drops.DropGem(record.numb, from); break;
                case CraftItemType.ResearchPoint: drops.DropCraftResearchPoint(record.numb, from); break;
                case CraftItemType.WallPoint: drops.DropCraftWallPoint(record.numb, from); break;
            }
            craft.Save();
        });
    }

    /// <summary>
    /// Marks one pair of equal cannon items below the top level: the shown pair stays while it still holds two
    /// shown, marked items of one level; otherwise the slots are shuffled and the first pair in the new order is marked.
    /// </summary>
    public void ShowSuguestCannonMerge()
    {
        var a = highlightItemIndex[0];
        var b = highlightItemIndex[1];
        if (Shown(a) && Shown(b) && a!.IsHighlight && b!.IsHighlight && a.CannonCraftData!.level == b.CannonCraftData!.level) return;
        if (Shown(a) && a!.IsHighlight) a.HightLightItem(false);
        if (Shown(b) && b!.IsHighlight) b.HightLightItem(false);
        highlightItemIndex[0] = highlightItemIndex[1] = null;
        Helper.Shuffle(listCraftSlotCell);
        for (var i = 0; i < listCraftSlotCell.Count; i++)
        {
            var first = Cannon(listCraftSlotCell[i]);
            if (first == null || first.CannonCraftData!.level >= TopLevel) continue;
            for (var j = i + 1; j < listCraftSlotCell.Count; j++)
            {
                var second = Cannon(listCraftSlotCell[j]);
                if (second == null || second.CannonCraftData!.id != first.CannonCraftData.id || second.CannonCraftData.level != first.CannonCraftData.level) continue;
                first.HightLightItem(true);
                second.HightLightItem(true);
                highlightItemIndex[0] = first;
                highlightItemIndex[1] = second;
                return;
            }
        }
    }

    static bool Shown(CraftItemCell? cell) => cell != null && cell.Exists && cell.GameObject.ActiveSelf && cell.CannonCraftData != null;

    static CraftItemCell? Cannon(CraftSlotCell slot) =>
        !slot.CheckEmtySlot() && slot.CraftItemCell!.CannonCraftData is { craftItemType: CraftItemType.Cannon } ? slot.CraftItemCell : null;
}
