/*
 * Fills a gun's request data from a bullet model, changes the result, then reads both sides to
 * show that they share no nested objects.
 */
using Game.Logic.Behaviour;
using Game.Skill;
using Game.Skill.Structs;

namespace Ramparts.Game.Tests.Battle.Bosses;

public sealed class BossCombatRecordTests
{
    /// <summary>A gun's numbers filled from a shooting skill's bullet data are copies: arming a gun with the boss's attack leaves the template as authored.</summary>
    [Fact]
    public void AGunsNumbersAreFilledWithCopiesOfTheBulletData()
    {
        var model = new GunBulletModel
        {
            mainDmg = new SkillDmgBaseModel { Damage = 5, CooldownSkill = 2 },
            AreaDps = new SkillDmgBaseModel { RadiusDmg = 1.5f },
            ProjectileCount = 3,
            RangeAtk = 6,
            Speed = 4,
            skillEffectModels = { new SkillBuffeffectModel { buffType = SkillBuffType.Ice, value = 30, timeEffect = 2 } },
        };
        // The id is set before the fill and is still 7 afterwards, so filling leaves it alone.
        var data = new SkillRequestSimpleData { IdSkill = 7 };

        // Clone copies from its argument into the receiver, not the other way round.
        data.Clone(model);
        data.mainDmg!.Damage = 1e9f;
        data.AreaDps!.RadiusDmg = 0;
        data.skillEffectModels![0].value = 99;
        // Changing the first effect tests the element's copy; adding a second tests the list's,
        // since a shared list would leave the model with two effects and fail Assert.Single.
        data.skillEffectModels.Add(new SkillBuffeffectModel());

        Assert.Equal((7, 3f, 6f, 4f), (data.IdSkill, data.ProjectileCount, data.RangeAtk, data.Speed));
        Assert.Equal(2, data.mainDmg.CooldownSkill);
        Assert.Equal(5, model.mainDmg.Damage);
        Assert.Equal(1.5f, model.AreaDps.RadiusDmg);
        Assert.Equal(30, Assert.Single(model.skillEffectModels).value);
        Assert.Equal(SkillBuffType.Ice, data.skillEffectModels[0].buffType);
    }
}
