/*
 * Fires a Shockwave on a content copy whose ExplosionPrefab names are blanked, and checks that it
 * still pierces two enemies. The copy is prepared in a static field because the base constructor
 * needs its folder before any instance state exists.
 */
using Game.Skill;
using Newtonsoft.Json.Linq;

namespace Ramparts.Game.Tests.Cannons.Kinds;

/// <summary>The Shockwave on a content set whose template sets name it no explosion.</summary>
public sealed class KindsWithoutExplosionTests : KindsTest
{
    const int Shockwave = 9;

    static readonly string content = TestContent.Set("shockwave-without-explosions", folder =>
    {
        var path = Path.Combine(folder, "battle", "cannon-prefabs.json");
        var json = JObject.Parse(File.ReadAllText(path));
        // CannonId counts from 1 while the tests' kinds count from 0, so kind 9 is found as
        // CannonId 10.
        foreach (var cannon in json["cannonPrefabModels"]!)
            if ((int)cannon["CannonId"]! == Shockwave + 1)
                foreach (var set in cannon["levelCannon"]!) set["ExplosionPrefab"] = "";
        File.WriteAllText(path, json.ToString());
    });

    public KindsWithoutExplosionTests() : base(content) { }

    [Fact]
    public void A_kind_whose_sets_name_no_explosion_pierces_without_a_blast()
    {
        var cannon = Cannon(Shockwave, new Vector2(0, -1));
        cannon.through = 2;
        var first = KindDummy.At(0, 1.5f, 0.2f);
        var second = KindDummy.At(0, 1.8f, 0.2f);
        cannon.SpamProjectile(Vector2.Zero, Point(Vector2.Zero));
        Seconds(0.6);

        Assert.Empty(Engine.Find.AllActive<ExplosionSkillLogic>());
        Assert.Equal((1, 1), (first.hits.Count, second.hits.Count));
    }
}
