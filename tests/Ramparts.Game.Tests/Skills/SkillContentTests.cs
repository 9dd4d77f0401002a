/*
 * Guards the shipped tables against gaps: each listed skill id must exist and its default prefab
 * id must resolve, and cannon kinds 1 to 10 must each have effects and prefabs.
 */
using Game.Skill.Data;

namespace Ramparts.Game.Tests.Skills;

public sealed class SkillContentTests : GameTest
{
    [Fact]
    public void TheShippedTablesLoadAndCoverEverySkillAndKind()
    {
        var skills = SkillTables.Skills;
        foreach (var id in new[] { 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 100, 200, 300, 400 })
        {
            var skill = skills.GetSkillWithID(id);
            Assert.NotNull(skill);
            Assert.NotNull(SkillTables.SkillPrefabs.GetDataWithId(skill!.defaultPrefabId));
        }
        for (var kind = 1; kind <= 10; kind++)
        {
            Assert.NotEmpty(SkillTables.CannonEffects.GetListEffect(kind, 6)!);
            Assert.NotNull(SkillTables.CannonPrefabs.GetPrefabs(kind, 1));
        }
    }
}
