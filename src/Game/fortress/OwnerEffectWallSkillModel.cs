using GameBase;

namespace BaseGame;

/// <summary>An owner effect of a wall (a stat bonus that opens at a wall level), as the wall catalogue holds it.</summary>
public sealed class OwnerEffectWallSkillModel
{
    public int id;
    public int levelUnlock;
    /// <summary>The effect's icon, a sprite of the art file.</summary>
    public string iconSkill = "";
    /// <summary>A format text with one placeholder.</summary>
    public string? des;
    public WallOwnerEffectBuff wallOwnerEffectBuff;
    /// <summary>The bonus in percent points.</summary>
    public float skillValue1;
    public float skillValue2;

    /// <summary>Fills this effect from a row of the owner effect sheet.</summary>
    public void GetDataFromExcel(WallExcelOwnerEffect row)
    {
        ArgumentNullException.ThrowIfNull(row);
        id = row.id;
        levelUnlock = row.levelUnlock;
        des = row.des;
        wallOwnerEffectBuff = row.WallOwnerEffectBuff;
        skillValue1 = row.effect_value;
    }
}
