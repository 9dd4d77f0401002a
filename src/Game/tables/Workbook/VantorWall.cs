using BaseGame;

namespace GameBase;

/// <summary>The workbook of the fortress tables (walls, wall skills and effects, cores, relics, trails), one list per sheet.</summary>
public sealed class VantorWall
{
    public List<WallExcelExp> WallLevelEXP = new();
    public List<WallExcelDetail> WallDetail = new();
    public List<WallExcelOwnerSkill> WallOwnerSkill = new();
    public List<WallExcelOwnerEffect> WallOwnerEffect = new();
    public List<WallCoreEXPModel> WallCoreEXP = new();
    public List<WallCoreItemExcel> WallCoreInfo = new();
    public List<WallCoreRarityBaseExcel> WallCoreBaseBonus = new();
    public List<WallCoreExcelSkill> WallCoreSkill = new();
    public List<RelicExcelData> RelicData = new();
    public List<TrailExcelData> TrailData = new();
}
