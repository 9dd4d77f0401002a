namespace Game.Skill.Data;

/// <summary>The effects of one cannon kind (kind number 1-10) by evolution level.</summary>
public sealed class CannonEffectModel
{
    public int cannonId;
    public List<CannonEvolEffectModel> cannonEvolEffects = new();
}
