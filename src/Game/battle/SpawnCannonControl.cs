using System.Collections;
using BaseGame;
using Ramparts.Engine.Tweens;
using Utils;

namespace GameBase;

/// <summary>
/// The merge board: 17 positions (0 to 5 fire, 6 to 16 store). It mirrors the saved placements as battle
/// cannons, sells cannons for gold at a rising price, and lets the player drag, swap and merge them.
/// A placement is written first and the battle cannon made from it; removing a cannon removes both.
/// Its rules live in <see cref="SpawnPriceRule"/>, <see cref="SpawnLevelTable"/>, <see cref="PurchasePick"/>,
/// <see cref="MergePairs"/> and <see cref="MergeHintDelay"/>; the pointer, the locked positions, the saved
/// placements' check and the reports have their own classes.
/// </summary>
public sealed class SpawnCannonControl : Singleton<SpawnCannonControl>
{
    public const int PositionCount = 17;
    public const int FiringCount = 6;
    public const float AutoMergeMoveSeconds = 0.2f;

    /// <summary>Cannon templates by cannon id.</summary>
    public IReadOnlyList<CannonTemplate> cannonPrefabs = Array.Empty<CannonTemplate>();
    /// <summary>Side of a cannon's body, in world units.</summary>
    public float cannonSize = 1f;
    public Transform? cannonSpawnLocation;
    /// <summary>The position views; list index = position index.</summary>
    public List<CannonSpawnPos> spawnPosList = new();
    /// <summary>The battle cannon standing on each occupied position.</summary>
    public Dictionary<int, CannonBaseControl> cannonList = new();
    double _totalAtk;
    double _spawnPrice = 10;
    /// <summary>The frames of the firing row.</summary>
    public List<SpriteRenderer> posEquipImg = new();
    /// <summary>Firing-row frame colour by wall id - 1.</summary>
    public List<Color> posEquipSprite = new();
    /// <summary>Position colour by wall id - 1.</summary>
    public List<Color> posSpawnSprite = new();

    /// <summary>The spawn-level table, five entries per tier.</summary>
    public List<BigInteger> LevelSpawn = new();
    /// <summary>The spawn-time rows the table was last built from (the remote configuration's "spawnTimes").</summary>
    int[][] _spawnTimes = SpawnTimeTables.NewDefault();

    /// <summary>A drag is running, or the board is not open yet; a pointer release clears it.</summary>
    bool _mergeAction;
    /// <summary>The position being dragged, -1 for none.</summary>
    int _mergePosSelected = -1;
    /// <summary>An automatic merge is moving its cannon.</summary>
    bool _autoMergeAction;
    /// <summary>Seconds left until the next hand hint.</summary>
    float _mergeSuggestCooldown = 1f;
    public GameObject? mergeSuggestPos1;
    public GameObject? mergeSuggestPos2;

    readonly BoardPointer _pointer = new();
    readonly List<CannonSpawn> _catchUp = new();

    public double TotalAtk => _totalAtk;
    public double SpawnPrice => _spawnPrice;

    /// <summary>True while the markers show a mergeable pair.</summary>
    public bool MergeHintShowing => mergeSuggestPos1 is { ActiveSelf: true };

    public float MergeSuggestCooldown => _mergeSuggestCooldown;

    static UserData Data => DataManager.Instance!.UserData;
    static GameplayConfig Gameplay => GameConfig.Instance!.gameplayConfig;

    public override void OnCreated()
    {
        _mergeAction = true;
        CalLevelSpawn();
        base.OnCreated();
    }

    protected override void Start() => StartRoutine(IEStart());

    /// <summary>The board start, once the bonus totals are summed: positions, price, the saved cannons; then the player may buy and drag.</summary>
    IEnumerator IEStart()
    {
        var buffs = GameBuffManager.Instance!;
        while (!buffs.isInitialized) yield return WaitForEndOfFrame.Instance;
        UpdateSpawnPosData();
        UpdateSpawnPrice();
        if (SavedPlacementCheck.DropBad(Data.CannonSpawn.CannonSpawn, cannonPrefabs.Count, Engine.Log))
            DataManager.Instance!.SaveCannonSpawn();
        SpawnExistedCannon();
        InitSkill();
        Game.Skill.FindNearest.Instance!.IniData(cannonList.Values);
        _mergeAction = false;
    }

    protected override void Update()
    {
        HandleMergeAction();
        HandleMergeSuggest();
    }

    /// <summary>
    /// The board's tech-part skills, afresh: each equipped part's skill rides on the highest-merge cannon of
    /// the equip slot of its number (a slot without a cannon gets none); then the skills start, and with
    /// them the battle plays.
    /// </summary>
    public void InitSkill()
    {
        var skills = Game.Skill.SkillIngameManager.Instance!;
        skills.InitSkill();
        foreach (var model in Game.Skill.TechPartSkillModels.Equipped(Data.TechPartData))
            if (GetCannonMaxLevelInslot(model.slotIndex) is { } cannon) skills.AddSkill(model, cannon);
        skills.StartSkill();
    }

    /// <summary>Resets the board's effects for a new start of the battle: the legacy pools and the upgrade effects' pools are emptied and the hint recomputed; the cannons stay.</summary>
    public void RestartGame()
    {
        Game.Skill.CannonBulletMuzzlePool.Instance!.RestartGame();
        CannonUpgradeEffectManager.Instance!.RestartGame();
        UpdateMergeSuggestPos();
    }

    /// <summary>Holds every cannon still (and hidden when asked) for a side mode, or lets them go again.</summary>
    public void PauseCannon(bool pause, bool hidenObj)
    {
        foreach (var cannon in cannonList.Values)
        {
            cannon.PauseGame = pause;
            cannon.GameObject.SetActive(!pause || !hidenObj);
        }
    }

    /// <summary>The first unlocked position without a placement, in position order; -1 when none.</summary>
    public int GetSpawnPosEmpty()
    {
        var placements = Data.CannonSpawn.CannonSpawn;
        for (var i = 0; i < spawnPosList.Count; i++)
        {
            var pos = spawnPosList[i];
            if (!pos.IsLocked && !placements.ContainsKey(pos.index)) return pos.index;
        }
        return -1;
    }

    public CannonTemplate GetCannonPrefab(int cannonId) => cannonPrefabs[cannonId];

    /// <summary>Rebuilds the price from the purchases counted so far and shows it.</summary>
    public void UpdateSpawnPrice()
    {
        _spawnPrice = SpawnPriceRule.Price(Gameplay, Data.CannonSpawn.SpawnCounter);
        BattlePanelControl.Instance!.SetSpawnPrice(_spawnPrice);
    }

    /// <summary>After the bonus sums or an owned effect changed: every battle cannon recomputes its attack.</summary>
    public void ChangeOwnedEffect()
    {
        foreach (var cannon in cannonList.Values) cannon.ChangeOwnedEffect();
    }

    /// <summary>Adds <paramref name="value"/> (signed) to the board's total attack and shows the sum.</summary>
    public void ChangeTotalAtk(double value)
    {
        _totalAtk += value;
        BattlePanelControl.Instance!.SetTotalAtk(_totalAtk);
    }

    public void UpdateSpawnPosData()
    {
        foreach (var pos in spawnPosList) pos.ReloadData();
    }

    /// <summary>Of the cannons equipped in <paramref name="slot"/>, the first in board order with the highest merge level.</summary>
    public CannonBaseControl? GetCannonMaxLevelInslot(int slot)
    {
        CannonBaseControl? best = null;
        foreach (var cannon in cannonList.Values)
            if (cannon.IndexSlotEquipment == slot && (best == null || cannon.mergeLevel > best.mergeLevel)) best = cannon;
        return best;
    }

    /// <summary>Redraws the firing-row frames and the positions for the wall <paramref name="wallId"/>, taking its look by the rule the fortress picture follows.</summary>
    public void UpdateCannonPosSprite(int wallId)
    {
        // A board without looks (one not made by the board builder) has nothing to colour.
        if (posEquipSprite.Count > 0)
        {
            var frame = posEquipSprite[WallLookIndex.Of(wallId, posEquipSprite.Count)];
            foreach (var img in posEquipImg) img.Color = frame;
        }
        if (posSpawnSprite.Count > 0)
        {
            var look = posSpawnSprite[WallLookIndex.Of(wallId, posSpawnSprite.Count)];
            foreach (var pos in spawnPosList) pos.UpdateCannonPosSprite(look);
        }
    }

    /// <summary>Rebuilds the five tiers of the spawn-level table on top of the last entry of the old table (3 for none).</summary>
    public void CalLevelSpawn()
    {
        _spawnTimes = FirebaseRemoteConfigManager.Instance!.config.spawnTimes;
        LevelSpawn = SpawnLevelTable.Build(_spawnTimes, LevelSpawn.Count > 0 ? LevelSpawn[^1] : new BigInteger(3));
    }

    /// <summary>The entry for <paramref name="stage"/>, growing the table tier by tier as far as that stage needs.</summary>
    public BigInteger GetLevelSpawn(int stage) => SpawnLevelTable.At(LevelSpawn, _spawnTimes, stage);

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
        _spawnPrice += SpawnPriceRule.Step(Gameplay, data.CannonSpawn.SpawnCounter);
        BattlePanelControl.Instance!.SetSpawnPrice(_spawnPrice);
        HomeUIController.Instance!.UpdateGoldUI();
        SpawnCannonSpecific(RandomCannonForSpawn(p));
        BoardReports.Bought();
        return true;
    }

    /// <summary>
    /// The placement a purchase yields at <paramref name="spawnPos"/>. When no pair is on the board and the
    /// board is about to fill, a copy of its lowest cannon, so the purchase makes a pair; otherwise a cannon
    /// of an equipped kind, three levels below the best of that kind (or of the board) and at least level 1.
    /// </summary>
    public CannonSpawn RandomCannonForSpawn(int spawnPos)
    {
        var data = Data;
        var placements = data.CannonSpawn.CannonSpawn;
        return PurchasePick.PairMaker(placements, spawnPos, MergeHintShowing, data.QuestRepeat.UnlockPosSpawnCannonCounter)
            ?? PurchasePick.OfKind(placements, spawnPos, CannonCannonControl.Instance!.GetRandomSpawnId());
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

    /// <summary>Puts a fresh cannon of that id and level at the position in place of the one there.</summary>
    void Replace(int slot, int id, int mergeLevel)
    {
        DropCannon(slot);
        SpawnCannonSpecific(new CannonSpawn { Slot = slot, Id = id, MergeLevel = mergeLevel });
    }

    /// <summary>Drives the drag from the primary pointer.</summary>
    public void HandleMergeAction()
    {
        var input = Engine.Input;
        if (input.PointerDown)
        {
            IEMergeActionMouseDown();
            return;
        }
        if (input.PointerUp)
        {
            if (_mergePosSelected != -1) IEMergeActionMouseUp();
            _mergeAction = false;
            return;
        }
        if (_mergePosSelected != -1) IEMergeActionMouseHold();
    }

    /// <summary>A press: starts a drag on an occupied open position, or answers a press on a locked one.</summary>
    public void IEMergeActionMouseDown()
    {
        var shell = HomeUIController.Instance!;
        TutorialInGameControl.Instance!.Close();
        shell.CloseRewardInfo();
        _mergeSuggestCooldown = GetCooldownMergeSuggest();
        if (shell.HasPopupOverBoard() || _mergeAction || _autoMergeAction) return;
        var pos = GetSpawnPosIndexAtMousePos();
        if (pos == null) return;
        if (!pos.IsLocked)
        {
            if (!Data.CannonSpawn.CannonSpawn.ContainsKey(pos.index)) return;
            _mergeAction = true;
            _mergePosSelected = pos.index;
            if (cannonList.TryGetValue(pos.index, out var dragged) && dragged.GetComponent<SpriteRenderer>() is { } look)
                look.SortingOrder = BoardLayers.Dragged;
            return;
        }
        LockedPositionPress.Press(Data, pos.index);
    }

    /// <summary>The dragged cannon follows the pointer.</summary>
    public void IEMergeActionMouseHold()
    {
        if (!cannonList.TryGetValue(_mergePosSelected, out var cannon) || !Alive(cannon))
        {
            _mergePosSelected = -1;
            return;
        }
        var world = BoardPointer.World(Engine);
        if (world is { } p) cannon.Transform.Position = p;
    }

    /// <summary>A release of a drag: snap back, merge, swap or move, by what lies under the pointer.</summary>
    public void IEMergeActionMouseUp()
    {
        var s = _mergePosSelected;
        var placements = Data.CannonSpawn.CannonSpawn;
        if (placements.TryGetValue(s, out var a))
        {
            var target = GetSpawnPosIndexAtMousePos();
            if (target == null || target.index == s || target.IsLocked) Replace(s, a.Id, a.MergeLevel);
            else if (placements.TryGetValue(target.index, out var b))
            {
                if (MergePairs.IsEqual(a, b))
                {
                    DropCannon(s);
                    DropCannon(target.index);
                    SpawnCannonSpecific(new CannonSpawn { Slot = target.index, Id = b.Id, MergeLevel = b.MergeLevel + 1 });
                    UpdateMergeLevelInMap(b.Id);
                }
                else
                {
                    DropCannon(s);
                    DropCannon(target.index);
                    SpawnCannonSpecific(new CannonSpawn { Slot = target.index, Id = a.Id, MergeLevel = a.MergeLevel });
                    SpawnCannonSpecific(new CannonSpawn { Slot = s, Id = b.Id, MergeLevel = b.MergeLevel });
                }
            }
            else
            {
                DropCannon(s);
                SpawnCannonSpecific(new CannonSpawn { Slot = target.index, Id = a.Id, MergeLevel = a.MergeLevel });
            }
        }
        _mergeAction = false;
        _mergePosSelected = -1;
        UpdateMergeSuggestPos();
    }

    /// <summary>The position under the pointer, none when the pointer is off the board.</summary>
    public CannonSpawnPos? GetSpawnPosIndexAtMousePos() => _pointer.PositionUnder(Engine);

    /// <summary>Opens the unlock popup for the locked position <paramref name="index"/>.</summary>
    public void OpenUnlockPopup(int index) => LockedPositionPress.OpenUnlockPopup(index);

    /// <summary>
    /// The merge catch-up after a merge of <paramref name="cannonId"/>: every cannon of that id more than
    /// the catch-up distance below the kind's best is raised to the best less that distance. Then the merge
    /// is reported.
    /// </summary>
    public void UpdateMergeLevelInMap(int cannonId)
    {
        var placements = Data.CannonSpawn.CannonSpawn;
        var best = MergePairs.BestOf(placements, cannonId);
        var floor = best - Gameplay.deltaMergeLevel;
        _catchUp.Clear();
        foreach (var cs in placements.Values)
            if (cs.Id == cannonId && cs.MergeLevel < floor) _catchUp.Add(cs);
        foreach (var cs in _catchUp) Replace(cs.Slot, cannonId, floor);
        _catchUp.Clear();
        BoardReports.Merged(best);
    }

    /// <summary>
    /// One automatic merge: the first equal pair in position order slides together over 0.2 s and merges
    /// at the first position. True when a merge started or the board is busy; false when no pair exists.
    /// </summary>
    public bool HandleAutoMergeProduction()
    {
        if (_mergeAction || _autoMergeAction) return true;
        if (!MergePairs.FindFirst(Data.CannonSpawn.CannonSpawn, PositionCount, out var i, out var j)) return false;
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

    /// <summary>Marks the first equal pair, in position order, with the two hint markers; in the campaign only.</summary>
    public void UpdateMergeSuggestPos()
    {
        HideMergeSuggestPos();
        if (mergeSuggestPos1 == null || mergeSuggestPos2 == null || !InCampaign) return;
        if (!MergePairs.FindFirst(Data.CannonSpawn.CannonSpawn, PositionCount, out var i, out var j)) return;
        mergeSuggestPos1.Transform.Position = spawnPosList[i].Transform.Position;
        mergeSuggestPos2.Transform.Position = spawnPosList[j].Transform.Position;
        mergeSuggestPos1.SetActive(true);
        mergeSuggestPos2.SetActive(true);
    }

    /// <summary>The battle runs the campaign (also while no battle driver exists).</summary>
    bool InCampaign => Engine.Find.FirstActive<GamePlayController>() is not { } driver || driver.modeRunning == GamePlayController.ModeRunning.Campaign;

    public void HideMergeSuggestPos()
    {
        mergeSuggestPos1?.SetActive(false);
        mergeSuggestPos2?.SetActive(false);
    }

    /// <summary>
    /// Counts the hand-hint delay down on game time while the board is idle and nothing covers the battle;
    /// when it runs out it starts again and the hint of the quest line's current quest shows.
    /// </summary>
    public void HandleMergeSuggest()
    {
        if (_mergeAction || _autoMergeAction || HomeUIController.Instance!.HasPopupActive()) return;
        _mergeSuggestCooldown -= Engine.Time.DeltaTime;
        if (_mergeSuggestCooldown >= 0f) return;
        _mergeSuggestCooldown = GetCooldownMergeSuggest();
        TutorialInGameControl.Instance!.TriggerTutFollowQuestRepeat(true);
    }

    /// <summary>The hand-hint delay for the player's highest stage.</summary>
    public float GetCooldownMergeSuggest() => MergeHintDelay.For(Gameplay.mergeSuggestCooldown, Data.Campaign.StageHighest);

    public void ResetCooldownMergeSuggest() => _mergeSuggestCooldown = GetCooldownMergeSuggest();

    /// <summary>Ends any drag state: no drag, no selected position, markers recomputed.</summary>
    public void MergeActionEnd()
    {
        _mergeAction = false;
        _mergePosSelected = -1;
        UpdateMergeSuggestPos();
    }

    public void TutSelectCannon(int spawnPosSelected) => _mergePosSelected = spawnPosSelected;
}
