using GameBase;
using Utils;

namespace BaseGame;

/// <summary>
/// The wall catalogue (content/fortress/wall-catalogue.json): the walls in display order, the experience each
/// level needs, and the experience one wall point buys before bonuses.
/// </summary>
public sealed class WallAssetData
{
    /// <summary>The highest level a wall can be raised to; the level table holds a row for each level up to it.</summary>
    public const int LevelCap = 100;

    public readonly IReadOnlyList<WallDataModel> listWallAssetModel = Array.Empty<WallDataModel>();
    public readonly IReadOnlyList<WallLevelUpEXP> listWallLvUpEXP = Array.Empty<WallLevelUpEXP>();
    public readonly int exchangeWallExp = 10;

    /// <summary>The first wall with that id, or none.</summary>
    public WallDataModel? GetWallWithID(int id)
    {
        for (var i = 0; i < listWallAssetModel.Count; i++)
            if (listWallAssetModel[i].id == id) return listWallAssetModel[i];
        return null;
    }

    /// <summary>The first level row of <paramref name="level"/>, or none.</summary>
    public WallLevelUpEXP? GetLevelUpExp(int level)
    {
        for (var i = 0; i < listWallLvUpEXP.Count; i++)
            if (listWallLvUpEXP[i].level == level) return listWallLvUpEXP[i];
        return null;
    }

    /// <summary>
    /// Walls numbered from 1, each once, at least one of them free; a name, a highest level within the level
    /// table, a look from level 1 whose pictures are sprites of the art file and whose template is a look of
    /// the battle walls; a battle skill whose type the skill table holds, with the skill's own cooldown and
    /// damage; effects of a known kind with a {0} for their value; one level row for each level 1 to 100.
    /// </summary>
    public static void Check(WallAssetData c, ContentChecker k, ContentRegistry content)
    {
        var art = content.Get(ContentFiles.Sprites);
        var templates = WallLooks.TemplateNames(content.Get(ContentFiles.Walls));
        var skills = content.Get(ContentFiles.Skills);
        k.AtLeast(c.listWallAssetModel, nameof(listWallAssetModel), 1);
        k.Positive(c.exchangeWallExp, nameof(exchangeWallExp));
        var ids = new HashSet<int>();
        var free = false;
        for (var i = 0; i < c.listWallAssetModel.Count; i++)
        {
            var wall = c.listWallAssetModel[i];
            var entry = $"{nameof(listWallAssetModel)}[{i}]";
            k.That(wall.id >= 1, entry + ".id", $"walls are numbered from 1, is {wall.id}");
            k.Unique(ids, wall.id, entry + ".id");
            k.Text(wall.name, entry + ".name");
            k.That(wall.maxLevel >= 1 && wall.maxLevel <= LevelCap, entry + ".maxLevel", $"must be 1 to {LevelCap}, is {wall.maxLevel}");
            free |= wall.wallUnlockType == WallUnlockType.Free;
            CheckLooks(wall, entry, k, art, templates);
            CheckSkills(wall.wallDetailDataModel, entry + ".wallDetailDataModel", k, art, skills);
        }
        k.That(free, nameof(listWallAssetModel), "needs a Free wall, the one a new player owns");
        k.Count(c.listWallLvUpEXP, nameof(listWallLvUpEXP), LevelCap);
        for (var i = 0; i < c.listWallLvUpEXP.Count; i++)
        {
            var row = c.listWallLvUpEXP[i];
            k.That(row.level == i + 1, $"{nameof(listWallLvUpEXP)}[{i}].level", $"must be {i + 1} (levels run from 1 in list order), is {row.level}");
            k.Positive(row.exp, $"{nameof(listWallLvUpEXP)}[{i}].exp");
        }
    }

    static void CheckLooks(WallDataModel wall, string entry, ContentChecker k, SpriteArtContent art, HashSet<string> templates)
    {
        k.That(wall.GetWallIconWithLevel(1) != null, entry + ".listWallIconModel", "needs a look of level 1 or lower");
        for (var j = 0; j < wall.listWallIconModel.Count; j++)
        {
            var icon = wall.listWallIconModel[j];
            var at = $"{entry}.listWallIconModel[{j}]";
            k.That(art.HasSprite(icon.sprWall), at + ".sprWall", $"\"{icon.sprWall}\" is not a sprite of {ContentFiles.Sprites.Path}");
            k.That(art.HasSprite(icon.sprWallItem), at + ".sprWallItem", $"\"{icon.sprWallItem}\" is not a sprite of {ContentFiles.Sprites.Path}");
            k.That(templates.Contains(icon.wallPrefabs), at + ".wallPrefabs", $"\"{icon.wallPrefabs}\" is not a wall look of {ContentFiles.Walls.Path}");
        }
    }

    static void CheckSkills(WallDetailDataModel detail, string entry, ContentChecker k, SpriteArtContent art, Game.Skill.Data.TotalSkillData skills)
    {
        k.AtLeast(detail.listUniqueWallSkill, entry + ".listUniqueWallSkill", 1);
        for (var j = 0; j < detail.listUniqueWallSkill.Count; j++)
        {
            var skill = detail.listUniqueWallSkill[j];
            var at = $"{entry}.listUniqueWallSkill[{j}]";
            k.Defined(skill.wallUniqueSkillType, at + ".wallUniqueSkillType");
            k.Text(skill.name, at + ".name");
            k.That(art.HasSprite(skill.iconSkill), at + ".iconSkill", $"\"{skill.iconSkill}\" is not a sprite of {ContentFiles.Sprites.Path}");
            var battle = skills.GetSkillWithID(skill.BattleSkillId)?.GetLevelData(1);
            k.That(battle != null, at + ".wallUniqueSkillType", $"{ContentFiles.Skills.Path} has no skill {skill.BattleSkillId} for it");
            if (battle == null) continue;
            k.That(skill.cooldown == battle.mainDmg.CooldownSkill && skill.skillDMG == battle.mainDmg.Damage, at,
                $"shows a cooldown and damage other than its battle skill's ({battle.mainDmg.CooldownSkill.ToString(System.Globalization.CultureInfo.InvariantCulture)} s, {battle.mainDmg.Damage.ToString(System.Globalization.CultureInfo.InvariantCulture)})");
        }
        for (var j = 0; j < detail.listOwnerEffectSkillModel.Count; j++)
        {
            var effect = detail.listOwnerEffectSkillModel[j];
            var at = $"{entry}.listOwnerEffectSkillModel[{j}]";
            k.Defined(effect.wallOwnerEffectBuff, at + ".wallOwnerEffectBuff");
            k.That(effect.des != null && effect.des.Contains("{0}", StringComparison.Ordinal), at + ".des", "must hold {0} for the value");
            k.That(art.HasSprite(effect.iconSkill), at + ".iconSkill", $"\"{effect.iconSkill}\" is not a sprite of {ContentFiles.Sprites.Path}");
        }
    }
}
