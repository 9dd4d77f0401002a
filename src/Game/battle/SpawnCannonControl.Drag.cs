using BaseGame;
using Ramparts.Engine.Physics;

namespace GameBase;

public sealed partial class SpawnCannonControl
{
    /// <summary>A drag is running, or the board is not open yet; a pointer release clears it.</summary>
    bool _mergeAction;
    /// <summary>The position being dragged, -1 for none.</summary>
    int _mergePosSelected = -1;
    readonly List<Collider2D> _pointHits = new();

    protected override void Update()
    {
        HandleMergeAction();
        HandleMergeSuggest();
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
        PressLockedPosition(pos.index);
    }

    /// <summary>The dragged cannon follows the pointer.</summary>
    public void IEMergeActionMouseHold()
    {
        if (!cannonList.TryGetValue(_mergePosSelected, out var cannon) || !Alive(cannon))
        {
            _mergePosSelected = -1;
            return;
        }
        var world = PointerWorld();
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
                if (IsEqual(a, b))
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

    /// <summary>The position under the pointer: the first collider tagged "CannonPos" at the pointer's world point.</summary>
    public CannonSpawnPos? GetSpawnPosIndexAtMousePos()
    {
        if (PointerWorld() is not { } world) return null;
        Engine.System<Physics2D>().OverlapPointAll(world, _pointHits);
        foreach (var hit in _pointHits)
            if (hit.GameObject.CompareTag(CannonPosTag)) return hit.GetComponent<CannonSpawnPos>();
        return null;
    }

    public const string CannonPosTag = "CannonPos";

    Vector2? PointerWorld()
    {
        var camera = Engine.MainCamera;
        return camera == null ? null : camera.ScreenToWorld(Engine.Input.PointerPosition);
    }

    /// <summary>Puts a fresh cannon of that id and level at the position in place of the one there.</summary>
    void Replace(int slot, int id, int mergeLevel)
    {
        DropCannon(slot);
        SpawnCannonSpecific(new CannonSpawn { Slot = slot, Id = id, MergeLevel = mergeLevel });
    }

    static bool IsEqual(CannonSpawn a, CannonSpawn b) => a.Id == b.Id && a.MergeLevel == b.MergeLevel;
}
