/*
 * Ties the ten cannon kinds to their classes and shots. Cannons come from the factory by id and
 * projectile templates from the bullet manager by list slot, two numberings that pack kind and
 * rarity differently.
 */
using Game.Skill;
using GameBase;

namespace Ramparts.Game.Tests.Cannons.Kinds;

public sealed class KindsContentTests : KindsTest
{
    /// <summary>
    /// Class numbers do not follow kind numbers (kind 1 uses Cannon009Control), so this table has
    /// to change together with the content.
    /// </summary>
    [Theory]
    [InlineData(0, "Cannon001Control", "Cannon001BulletControl")]
    [InlineData(1, "Cannon009Control", "Cannon009BulletControl")]
    [InlineData(2, "Cannon003Control", "Cannon003BulletControl")]
    [InlineData(3, "Cannon005Control", "Cannon005BulletControl")]
    [InlineData(4, "Cannon010Control", "Cannon010BulletControl")]
    [InlineData(5, "Cannon002Control", "Cannon002BulletControl")]
    [InlineData(6, "Cannon007Control", "Cannon007BulletControl")]
    [InlineData(7, "Cannon008Control", "Cannon008BulletControl")]
    [InlineData(8, "Cannon004Control", "Cannon004BulletControl")]
    [InlineData(9, "Cannon011Control", "Cannon011BulletControl")]
    public void Each_kind_shoots_with_its_own_class_and_projectile(int kind, string controlClass, string bulletClass)
    {
        for (var rarity = 0; rarity < 6; rarity++)
        {
            // Ids run through the six rarities of one kind before the next, while list slots run
            // through the ten kinds of one rarity: kind 4 at rarity 2 is id 26 but slot 24.
            var cannon = CannonFactory.Create(kind * 6 + rarity, null);
            Assert.Equal(controlClass, cannon.GetType().Name);
            cannon.SlotInList = kind + 10 * rarity;
            var template = CannonSpamBulletManager.Instance!.GetPrefab(global::Game.Logic.Skill.SkillTransformType.ProjectilePrefab, cannon.SlotInList)!;
            Assert.Equal(bulletClass, Engine.Templates.Instantiate(template).GetComponent<BaseBullet>()!.GetType().Name);
        }
    }

    [Fact]
    public void The_kind_content_gives_every_kind_a_different_class()
    {
        var classes = new HashSet<string>();
        // Add returns false for a class already in the set, so a duplicate fails at its own row.
        foreach (var row in KindContent.Shared.kinds) Assert.True(classes.Add(row.kindClass));
        Assert.Equal(KindContent.KindCount, classes.Count);
    }

    /// <summary>
    /// The shorter time counts: 0.6 against 1.2 gives 0.4, and 0.9 against 3 gives 0.6.
    /// </summary>
    [Theory]
    [InlineData(0.6f, 1.2f, 0.4f)]
    [InlineData(3f, 0.9f, 0.6f)]
    public void Landing_shots_wait_two_thirds_of_the_shorter_of_reload_and_attack(float reload, float anim, float expected) =>
        Assert.Equal(expected, KindFire.LandingDelay(reload, anim), 5);
}
