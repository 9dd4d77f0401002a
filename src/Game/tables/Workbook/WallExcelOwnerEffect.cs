using BaseGame;

namespace GameBase;

/// <summary>A row of the owner effect sheet: a stat bonus of a wall that opens at a wall level.</summary>
public sealed class WallExcelOwnerEffect
{
    public int wall_id;
    public int id;
    public string? des;
    public WallOwnerEffectBuff WallOwnerEffectBuff;
    public float effect_value;
    public int levelUnlock;
}
