using BaseGame;

namespace GameBase;

/// <summary>A row of the core skill sheet: one bonus skill that cores can carry.</summary>
public sealed class WallCoreExcelSkill
{
    public ResearchType Type;
    public float BASE_VALUE;
    public float INCREMENT;
    public float COMMON;
    public float RARE;
    public float EPIC;
    public float LEGENDARY;
    public float MYTHIC;
    public float EXOTIC;
}
