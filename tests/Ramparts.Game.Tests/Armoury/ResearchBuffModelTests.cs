/*
 * Checks the record that holds the bonuses as one number per kind, and the ways values enter and
 * leave it: by research type, by a wall's owner effect, from research and mastery nodes, and from
 * another record. NonZero turns a record into a dictionary of its filled properties, so a test
 * sees a value landing in a wrong or second property as well as a missing one. Node and Mastery
 * build catalogue nodes through JSON. The level tests hold two paths against each other: raising a
 * live record step by step, and loading a fresh one at the same level.
 */
using BaseGame;
using Newtonsoft.Json.Linq;
using Utils;

namespace Ramparts.Game.Tests.Armoury;

public sealed class ResearchBuffModelTests
{
    /// <summary>Each research type and the record property it fills.</summary>
    public static TheoryData<int, string> ResearchFields => new()
    {
        { 0, "baseDmg" }, { 1, "speed_craft_energy_recover" }, { 2, "wallHP" }, { 3, "energy_craft_limit" },
        { 4, "research_point_obtain" }, { 5, "speed_research" }, { 6, "crit_rate" }, { 7, "crit_dmg" },
        { 8, "aoe_dmg" }, { 9, "single_dmg" }, { 10, "aspd_attack_rate" }, { 11, "aoe_dmg_range" },
        { 12, "hp_wall_recover" }, { 13, "wall_more_experience" }, { 14, "earn_gold" }, { 15, "reward_offline" },
        { 16, "atk_range" }, { 17, "skill_cooldown" }, { 18, "wall_dmg_range" }, { 19, "wall_skill_cooldown" },
        { 20, "energy_craft_recover_speed" }, { 21, "Decrease_Enemy_Hp" }, { 22, "Decrease_Boss_Hp" },
        { 23, "Increase_Slow" }, { 24, "Increase_Effect_Burn_Poison" }, { 25, "Increase_Ice_Stun" },
        { 26, "Increase_Dmg_Target_Slow_Stun" }, { 27, "Kill_Earn_Gold" }, { 28, "Single_Cannon_Range" },
        { 29, "AOE_Cannon_range" }, { 30, "Single_Cannon_Shoot_Through" }, { 31, "Instantly_Eliminate" },
        { 32, "Crit_Rate_Bonus_Crit_Dmg" }, { 33, "Kill_Get_ASPD" }, { 34, "Crit_Rate_Get_DMG" },
        { 35, "Forcus_Enemy_Get_ASPD" }, { 36, "ASPD_Cannon_Single" }, { 37, "ASPD_Cannon_AOE" },
        { 38, "Crit_DMG_Bonus_ASPD" }, { 39, "Skill_Damage" },
    };

    /// <summary>
    /// 12.5 is exact in binary, so adding and removing it returns to exactly 0 and the record reads
    /// as empty. The comparison covers the whole record, so a type that filled two properties would
    /// fail.
    /// </summary>
    [Theory]
    [MemberData(nameof(ResearchFields))]
    public void EachResearchTypeFillsItsOwnFieldAndRemovingRestoresIt(int type, string field)
    {
        var record = new ResearchBuffModel();
        record.AddResearchData((ResearchType)type, 12.5f);

        Assert.Equal(new Dictionary<string, float> { [field] = 12.5f }, NonZero(record));
        record.RemoveResearchData((ResearchType)type, 12.5f);
        Assert.Empty(NonZero(record));
    }

    [Theory]
    [InlineData(0, "baseDmg")]
    [InlineData(1, "wallHP")]
    [InlineData(2, "skill_wall_dmg")]
    [InlineData(3, "aspd_attack_rate")]
    [InlineData(4, "earn_gold")]
    [InlineData(5, "skill_effect")]
    [InlineData(6, "crit_dmg")]
    public void EachWallOwnerEffectFillsItsOwnFieldWithItsFirstValue(int effect, string field)
    {
        var record = new ResearchBuffModel();
        // The second value differs from the first and must appear nowhere in the record.
        record.AddWallOwnerSkillModel(new OwnerEffectWallSkillModel { wallOwnerEffectBuff = (WallOwnerEffectBuff)effect, skillValue1 = 4, skillValue2 = 9 });

        Assert.Equal(new Dictionary<string, float> { [field] = 4 }, NonZero(record));
    }

    [Fact]
    public void KindsOutsideTheirRangeChangeNothing()
    {
        // Research types run from 0 to 39 and owner effects from 0 to 6, so 40, 7 and -1 lie just
        // outside. All calls go to the same record, which must stay empty without any of them
        // throwing.
        var record = new ResearchBuffModel();
        record.AddResearchData((ResearchType)40, 5);
        record.AddResearchData((ResearchType)(-1), 5);
        record.RemoveResearchData((ResearchType)40, 5);
        record.AddWallOwnerSkillModel(new OwnerEffectWallSkillModel { wallOwnerEffectBuff = (WallOwnerEffectBuff)7, skillValue1 = 5 });
        record.AddWallOwnerSkillModel(new OwnerEffectWallSkillModel { wallOwnerEffectBuff = (WallOwnerEffectBuff)(-1), skillValue1 = 5 });
        // Research and mastery nodes reach only the kinds up to 20.
        record.AddResearchData(Node(ResearchType.Skill_Damage, 1, 2), new ResearchDBModel { researchCount = 2 });
        record.AddMasteryData(Mastery(ResearchType.Kill_Earn_Gold, 1, 1), new MasteryDBModel { upgradeCount = 3 });
        record.AddMasteryDataLevelUp(Mastery(ResearchType.Kill_Earn_Gold, 1, 1), new MasteryDBModel { upgradeCount = 3 });
        // A missing node or owner effect counts as no bonus.
        record.AddResearchData(null, new ResearchDBModel { researchCount = 2 });
        record.AddWallOwnerSkillModel(null);

        Assert.Empty(NonZero(record));
    }

    [Fact]
    public void AResearchNodeLoadedAtLevelNHoldsWhatNFinishedResearchesAdded()
    {
        var node = Node(ResearchType.Crit_Rate, 0.1f, 0.7f, 1.3f, 2.9f);
        var live = new ResearchBuffModel();
        for (var n = 1; n <= 4; n++)
        {
            // The count is the level just reached, so this adds row n alone, while the load below
            // adds rows 1 to n. At n = 3 the live record gains 1.3 and both stand at 0.1 + 0.7 +
            // 1.3 = 2.1.
            live.LevelUpResearchData(node, new ResearchDBModel { researchCount = n });
            var loaded = new ResearchBuffModel();
            loaded.AddResearchData(node, new ResearchDBModel { researchCount = n });
            // Compared to five decimals, since the sums are built from floats such as 0.1 that
            // binary cannot hold exactly.
            Assert.Equal(loaded.crit_rate, live.crit_rate, 5);
        }
        Assert.Equal(0.1f + 0.7f + 1.3f + 2.9f, live.crit_rate, 5);

        // A count of 0 adds nothing; a count past the last row adds no further level.
        var none = new ResearchBuffModel();
        none.AddResearchData(node, new ResearchDBModel { researchCount = 0 });
        // The node has four rows, so a fifth level finds no row and leaves the record at 0.
        none.LevelUpResearchData(node, new ResearchDBModel { researchCount = 5 });
        Assert.Empty(NonZero(none));
    }

    /// <summary>
    /// The steps include fractions that float cannot hold exactly and a negative pair, because the
    /// test compares without any tolerance. Simply adding such a step forty times could drift away
    /// from the value computed in one go.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(5f, 2.5f)]
    [InlineData(0.3f, 0.1f)]
    [InlineData(1.7f, 0.7f)]
    [InlineData(-2f, -0.3f)]
    public void AMasteryNodeRaisedNTimesHoldsExactlyWhatItsReloadAtLevelNRebuilds(float start, float step)
    {
        // The second bonus swaps start and step, so one node feeds two properties that grow
        // differently and a mix-up between them shows.
        var node = Mastery((ResearchType.ATK, start, step), (ResearchType.Earn_Gold, step, start));
        var live = new ResearchBuffModel();
        var progress = new MasteryDBModel { isUnlock = true };
        for (var n = 1; n <= 40; n++)
        {
            // The count is raised before the level-up call, which expects the new level and not
            // the one being left.
            progress.upgradeCount = n;
            live.AddMasteryDataLevelUp(node, progress);
            var loaded = new ResearchBuffModel();
            loaded.AddMasteryData(node, progress);
            Assert.Equal(loaded.baseDmg, live.baseDmg);
            Assert.Equal(loaded.earn_gold, live.earn_gold);
        }
        // With start 5 and step 2.5 this is 5 + 2.5 x 40 = 105: the start enters once and the step
        // once per level.
        Assert.Equal(start + step * 40, live.baseDmg);
    }

    [Fact]
    public void AddingAndRemovingAnotherRecordLeavesEveryFieldAndResetClearsThem()
    {
        var record = new ResearchBuffModel();
        var other = new ResearchBuffModel();
        for (var t = 0; t < 40; t++)
        {
            // Halves and whole numbers are exact in float, so removing the other record must
            // restore the values to the bit. Each type gets its own amount, except that type 0
            // gets 0 and is absent from the dictionary.
            record.AddResearchData((ResearchType)t, t * 0.5f);
            other.AddResearchData((ResearchType)t, 3);
        }
        // No research type fills these two properties, so the loop above misses them and they are
        // set by hand.
        record.skill_effect = 2;
        record.wall_skill_dmg = 7;
        other.wall_skill_dmg = 1.5f;
        // A dictionary of plain numbers, so it keeps the old values while the record changes.
        var before = NonZero(record);

        // The call answers the record itself, which lets callers chain it onto a new record.
        Assert.Same(record, record.AddFromOther(other));
        // Type 7 holds 7 x 0.5 = 3.5 and gains 3.
        Assert.Equal(6.5f, record.crit_dmg);
        Assert.Equal(8.5f, record.wall_skill_dmg);
        record.RemoveFromOther(other);
        Assert.Equal(before, NonZero(record));

        record.Reset();
        Assert.Empty(NonZero(record));
    }

    /// <summary>The record's properties that are not 0, by name.</summary>
    static Dictionary<string, float> NonZero(ResearchBuffModel record)
    {
        var values = new Dictionary<string, float>();
        // Goes by reflection over public properties of type float, so a property added to the
        // record later is covered without a change here.
        foreach (var p in typeof(ResearchBuffModel).GetProperties())
            if (p.PropertyType == typeof(float) && (float)p.GetValue(record)! is var v && v != 0) values[p.Name] = v;
        return values;
    }

    /// <summary>A catalogue node of that kind with one row per value, read as the catalogue file is.</summary>
    static ResearchDataModel Node(ResearchType type, params float[] levelValues)
    {
        var rows = new JArray();
        // Levels are written from 1, so the first value belongs to level 1; a count of 0 matches
        // no row.
        for (var i = 0; i < levelValues.Length; i++)
            rows.Add(new JObject { ["researchType"] = (int)type, ["level"] = i + 1, ["researchValue"] = levelValues[i] });
        var node = new JObject { ["researchType"] = (int)type, ["listResearchDetail"] = rows };
        return ContentFile.Parse<ResearchDataModel>("research node", node.ToString());
    }

    /// <summary>
    /// Short form for a node with a single bonus.
    /// </summary>
    static MasteryDataModel Mastery(ResearchType type, float start, float step) => Mastery((type, start, step));

    /// <summary>A mastery node with one bonus per (kind, start, step), read as the catalogue file is.</summary>
    static MasteryDataModel Mastery(params (ResearchType type, float start, float step)[] bonuses)
    {
        var rows = new JArray();
        foreach (var (type, start, step) in bonuses)
            rows.Add(new JObject { ["researchType"] = (int)type, ["startLevelValue"] = start, ["levelUpValue"] = step });
        return ContentFile.Parse<MasteryDataModel>("mastery node", new JObject { ["listMasteryDetailModel"] = rows }.ToString());
    }
}
