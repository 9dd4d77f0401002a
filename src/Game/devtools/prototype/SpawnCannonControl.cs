using System.Collections;
using Ramparts.Engine.Physics;
using Ramparts.Engine.Tweens;
using Utils;

namespace DovraDemo;

/// <summary>
/// The match-and-merge prototype's board. Its slots are the children of <see cref="spawnMap"/>'s rows;
/// the last row is the entry row from which new items slide in. The player drags an item onto a neighbour
/// to swap the two; every connected group of three or more equal items (same kind and level, below
/// <see cref="MaxCannonLevel"/>) merges: its first and last members go, the others rise a level (gold turns
/// into a chest). Passes chain: fill, then chests (each opens the skill choice), then merges, until a fill
/// moves nothing or a merge finds no group. No new press is taken while a pass runs or an item is held.
/// </summary>
public sealed class SpawnCannonControl : Singleton<SpawnCannonControl>
{
    public const int ItemIdChest = -1, ItemIdGold = 0;
    public const int CannonIdGatling = 1, CannonIdTesla = 2, CannonIdRocket = 3, CannonIdLaser = 4, CannonIdInferno = 5;
    public const int MaxCannonLevel = 5;
    public const string CannonTag = "Cannon";

    const float FillMoveSeconds = 0.5f, SwapMoveSeconds = 0.25f, ShrinkSeconds = 0.25f, ReturnDistance = 0.5f;
    static readonly WaitForSeconds passWait = new(0.5f), chestWait = new(1f);

    public Transform spawnMap = null!;
    public Transform spawnPos = null!;
    /// <summary>The template name of a board item (an object with a <see cref="CannonControl"/>).</summary>
    public string cannonPrefab = PrototypeCannonTemplate.Name;
    public List<PrototypeIcon> iconList = new();
    int _maxX, _maxY;
    readonly Dictionary<int, Transform> _spawnMap = new();
    readonly Dictionary<int, CannonControl> _cannonList = new();
    bool _lockAction;
    readonly Dictionary<int, CannonControl> _pickedCannon = new();
    readonly List<List<CannonControl>> _matchedCannon = new();
    int _cannonSelected = -1;
    readonly List<Collider2D> _pointHits = new();

    public override void OnCreated()
    {
        base.OnCreated();
        for (var r = 0; r < spawnMap.ChildCount; r++)
        {
            var row = spawnMap.GetChild(r);
            for (var c = 0; c < row.ChildCount; c++) _spawnMap[SlotKey.Of(c, r)] = row.GetChild(c);
        }
        _maxX = spawnMap.GetChild(0).ChildCount - 1;
        _maxY = spawnMap.ChildCount - 2;
    }

    protected override void Start() => StartRoutine(SpawnCannonInEmptySlot());

    protected override void Update() => HandleSwapCannon();

    IEnumerator SpawnCannonInEmptySlot()
    {
        _lockAction = true;
        yield return WaitForEndOfFrame.Instance;
        var filled = false;
        for (var y = 0; y <= _maxY; y++)
            for (var x = 0; x <= _maxX; x++)
                if (!_cannonList.ContainsKey(SlotKey.Of(x, y)))
                {
                    MoveCannon(x, y, y + 1);
                    filled = true;
                }
        yield return passWait;
        if (filled) StartRoutine(CheckHasChest());
        else _lockAction = false;
    }

    /// <summary>Fills slot (x, y1) with the first item found below it in its column, or with a new one from the entry row.</summary>
    void MoveCannon(int x, int y1, int y2)
    {
        CannonControl? cannon = null;
        for (var y = y2; y <= _maxY && cannon == null; y++)
            if (_cannonList.Remove(SlotKey.Of(x, y), out var found)) cannon = found;
        if (cannon == null)
        {
            var go = Engine.Templates.Instantiate(cannonPrefab, spawnPos);
            go.Transform.Position = _spawnMap[SlotKey.Of(x, _maxY + 1)].Position;
            cannon = go.GetComponent<CannonControl>()!;
            cannon.RandomData(x, y1);
        }
        else cannon.SetData(x, y1, cannon.Id, cannon.Lv);
        _cannonList[cannon.P] = cannon;
        cannon.Transform.MoveTo(_spawnMap[cannon.P].Position, FillMoveSeconds);
    }

    IEnumerator CheckHasChest()
    {
        var opened = false;
        for (var y = 0; y <= _maxY; y++)
            for (var x = 0; x <= _maxX; x++)
            {
                var p = SlotKey.Of(x, y);
                if (!_cannonList.TryGetValue(p, out var item) || item.Id != ItemIdChest) continue;
                _cannonList.Remove(p);
                item.OpenChest();
                opened = true;
                yield return chestWait;
            }
        StartRoutine(opened ? SpawnCannonInEmptySlot() : CheckCannonMatchTree());
    }

    IEnumerator CheckCannonMatchTree()
    {
        _lockAction = true;
        yield return WaitForEndOfFrame.Instance;
        _pickedCannon.Clear();
        _matchedCannon.Clear();
        for (var y = 0; y <= _maxY; y++)
            for (var x = 0; x <= _maxX; x++)
            {
                var group = FindMatchTree(SlotKey.Of(x, y));
                if (group.Count >= 3) _matchedCannon.Add(group);
            }
        if (_matchedCannon.Count == 0)
        {
            _lockAction = false;
            yield break;
        }
        foreach (var group in _matchedCannon)
            for (var i = 0; i < group.Count; i++)
            {
                var member = group[i];
                if (i > 0 && i < group.Count - 1)
                {
                    member.UpgradeLevel();
                    continue;
                }
                _cannonList.Remove(member.P);
                var gone = member.GameObject;
                member.Transform.ScaleTo(0f, ShrinkSeconds).OnComplete(() => GameObject.Destroy(gone));
            }
        yield return passWait;
        StartRoutine(SpawnCannonInEmptySlot());
    }

    /// <summary>
    /// The group grown from the item at <paramref name="p"/> through equal neighbours (above, below, left,
    /// right on the same row), depth first, the start first; empty when no item stands there or it is
    /// already in a group of this scan. An item at <see cref="MaxCannonLevel"/> groups with nothing.
    /// </summary>
    public List<CannonControl> FindMatchTree(int p)
    {
        var list = new List<CannonControl>();
        if (!_cannonList.TryGetValue(p, out var cannon) || !_pickedCannon.TryAdd(p, cannon)) return list;
        list.Add(cannon);
        if (cannon.Lv >= MaxCannonLevel) return list;
        TryGrow(list, cannon, p - SlotKey.RowStride);
        TryGrow(list, cannon, p + SlotKey.RowStride);
        TryGrow(list, cannon, SlotKey.Side(p, -1, _maxX));
        TryGrow(list, cannon, SlotKey.Side(p, 1, _maxX));
        return list;
    }

    void TryGrow(List<CannonControl> list, CannonControl from, int p)
    {
        if (p == SlotKey.None || _pickedCannon.ContainsKey(p)) return;
        if (_cannonList.TryGetValue(p, out var next) && next.Id == from.Id && next.Lv == from.Lv) list.AddRange(FindMatchTree(p));
    }

    void HandleSwapCannon()
    {
        if (PopupSelectSkillInGameControl.Instance!.IsActive()) return;
        var input = Engine.Input;
        if (input.PointerDown)
        {
            if (_lockAction || CannonUnderTouch() is not { } picked) return;
            _lockAction = true;
            _cannonSelected = picked.P;
            picked.SwapSelected(true);
            return;
        }
        if (_cannonSelected < 0 || !_cannonList.TryGetValue(_cannonSelected, out var held)) return;
        var slot = _spawnMap[held.P].Position;
        if (!input.PointerUp)
        {
            if (TouchWorld() is { } touch) held.Transform.Position = SlotKey.Follow(slot, touch);
            return;
        }
        _cannonSelected = -1;
        var offset = held.Transform.Position - slot;
        if (offset.Length() < ReturnDistance) ReturnCannon(held);
        else SwapTo(held, SlotKey.SwapTarget(held.P, offset, _maxX));
    }

    void SwapTo(CannonControl held, int target)
    {
        if (target == SlotKey.None || !_cannonList.TryGetValue(target, out var other))
        {
            ReturnCannon(held);
            return;
        }
        var from = held.P;
        held.SetPos(target);
        other.SetPos(from);
        _cannonList[target] = held;
        _cannonList[from] = other;
        held.Transform.MoveTo(_spawnMap[target].Position, SwapMoveSeconds);
        other.Transform.MoveTo(_spawnMap[from].Position, SwapMoveSeconds).OnComplete(() =>
        {
            held.SwapSelected(false);
            StartRoutine(CheckCannonMatchTree());
        });
    }

    void ReturnCannon(CannonControl held)
    {
        held.Transform.MoveTo(_spawnMap[held.P].Position, SwapMoveSeconds).OnComplete(() =>
        {
            held.SwapSelected(false);
            _lockAction = false;
        });
    }

    CannonControl? CannonUnderTouch()
    {
        if (TouchWorld() is not { } touch) return null;
        Engine.System<Physics2D>().OverlapPointAll(touch, _pointHits);
        foreach (var hit in _pointHits)
            if (hit.GameObject.CompareTag(CannonTag) && hit.GetComponent<CannonControl>() is { } cannon && _cannonList.ContainsKey(cannon.P))
                return cannon;
        return null;
    }

    Vector2? TouchWorld() => Engine.MainCamera?.ScreenToWorld(Engine.Input.PointerPosition);
}
