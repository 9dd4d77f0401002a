using Ramparts.Engine;
using Ramparts.Engine.Drawing;

namespace GameBase;

/// <summary>
/// A cannon standing on the merge board: its cannon id, merge level and equipment slot, drawn by the
/// template's sprite with the merge level written on it. The board creates it from a template, starts it
/// with its placement and removes it again.
/// </summary>
public class CannonBaseControl : Component
{
    /// <summary>The cannon id (kind x 6 + rarity).</summary>
    public int Id;
    public int mergeLevel;
    /// <summary>The equip slot that holds this cannon id, -1 when it is not equipped.</summary>
    public int IndexSlotEquipment = -1;
    /// <summary>Set while a side mode holds the board still.</summary>
    public bool PauseGame;

    /// <summary>Starts the cannon with its placement: merge level, equipment slot and the level on its body.</summary>
    public void Spawn(CannonSpawn placement)
    {
        Id = placement.Id;
        mergeLevel = placement.MergeLevel;
        var owned = DataManager.Instance!.UserData.CannonData.CannonData;
        IndexSlotEquipment = owned.TryGetValue(Id, out var data) ? data.SlotSelected : -1;
        var look = GetComponent<SpriteRenderer>();
        if (look != null) look.Label = mergeLevel.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>Takes the cannon off the board: its object goes at the end of the frame.</summary>
    public void Destroy() => GameObject.Destroy(GameObject);
}
