namespace GameBase;

/// <summary>
/// Which entry of a list of per-wall looks a wall id takes: the fortress picture of the battle panel and the
/// board's firing-row frames and position pictures follow the same rule, so one wall always gets the same
/// entry of each. Entry wall id - 1; a wall id of 0 (a new wall record before any wall is equipped) takes the
/// first entry, an id beyond the authored looks the last.
/// </summary>
public static class WallLookIndex
{
    public static int Of(int wallId, int lookCount) => Math.Clamp(wallId - 1, 0, lookCount - 1);
}
