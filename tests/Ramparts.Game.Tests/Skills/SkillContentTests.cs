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

    [Fact]
    public void ABrokenTableIsRefusedNamingTheFileAndTheEntry()
    {
        var folder = Path.Combine(DataDir, "skills");
        Directory.CreateDirectory(folder);
        foreach (var file in Directory.GetFiles(SkillTables.DefaultFolder, "*.json")) File.Copy(file, Path.Combine(folder, Path.GetFileName(file)));
        var path = Path.Combine(folder, "skills.json");
        File.WriteAllText(path, File.ReadAllText(path).Replace("\"defaultPrefabId\": 10,", "\"defaultPrefabId\": 9999,"));
        SkillTables.Folder = folder;

        var e = Assert.Throws<InvalidDataException>(() => SkillTables.Skills);
        Assert.Contains("skills.json: skill 1", e.Message);
        Assert.Contains("9999", e.Message);
    }
}
