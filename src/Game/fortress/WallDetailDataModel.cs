namespace BaseGame;

/// <summary>A wall's skills: its unique skills (the first is its battle skill) and its owner effects.</summary>
public sealed class WallDetailDataModel
{
    public readonly IReadOnlyList<UniqueWallSkillModel> listUniqueWallSkill = Array.Empty<UniqueWallSkillModel>();
    public readonly IReadOnlyList<OwnerEffectWallSkillModel> listOwnerEffectSkillModel = Array.Empty<OwnerEffectWallSkillModel>();

    /// <summary>The wall's battle skill, or none.</summary>
    public UniqueWallSkillModel? BattleSkill => listUniqueWallSkill.Count > 0 ? listUniqueWallSkill[0] : null;
}
