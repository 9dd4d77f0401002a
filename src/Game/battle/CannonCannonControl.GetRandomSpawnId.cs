namespace BaseGame;

public sealed partial class CannonCannonControl
{
    /// <summary>
    /// The cannon id a gold purchase on the board yields: the cannon of the equip slot unlocked last, once,
    /// when that slot now holds one; otherwise that of a slot drawn at random among the four until one is
    /// neither locked nor empty. Slot 0 always holds a cannon, so the draw ends.
    /// </summary>
    public int GetRandomSpawnId()
    {
        if (_hasNewSlot != -1)
        {
            var fresh = cannonSelectedList[_hasNewSlot];
            if (fresh.HoldsCannon)
            {
                _hasNewSlot = -1;
                return fresh.cannonIndex;
            }
        }
        var random = Engine.Random;
        while (true)
        {
            var cell = cannonSelectedList[random.Next(cannonSelectedList.Count)];
            if (cell.HoldsCannon) return cell.cannonIndex;
        }
    }
}
