using GameBase;
using Utils;

namespace BaseGame;

/// <summary>The cannon tab: the four cannon equip slots, drawn from the player's cannon record.</summary>
public sealed partial class CannonCannonControl : Singleton<CannonCannonControl>
{
    public const int SlotCount = 4;

    /// <summary>The equip slot unlocked last, -1 when none.</summary>
    public int _hasNewSlot = -1;
    public List<CannonItemSelectedControl> cannonSelectedList = new();

    public override void OnCreated()
    {
        for (var i = 0; i < SlotCount; i++)
        {
            var go = new GameObject($"CannonSelected{i}", Transform);
            var cell = go.AddComponent<CannonItemSelectedControl>();
            cell.iconLock = new GameObject("IconLock", go.Transform);
            cell.iconEmpty = new GameObject("IconEmpty", go.Transform);
            cannonSelectedList.Add(cell);
        }
        base.OnCreated();
        ReloadData();
    }

    /// <summary>Redraws the equip slots from the saved equipment.</summary>
    public void ReloadData()
    {
        var data = DataManager.Instance!.UserData;
        if (data == null) return;
        var selected = data.CannonData.CannonSelected;
        for (var i = 0; i < cannonSelectedList.Count; i++)
            cannonSelectedList[i].SetData(selected.TryGetValue(i, out var id) ? id : -2);
    }
}
