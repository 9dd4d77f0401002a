/*
 * Follows the Inferno's flame, which stays on its cannon instead of flying off: one test fires it
 * by hand and moves an enemy in and out, the other lets a released cannon fire and looks at where
 * the flame hangs.
 */
using Game.Skill;
using GameBase;

namespace Ramparts.Game.Tests.Cannons.Kinds;

public sealed class KindsAttachedTests : KindsTest
{
    const int Inferno = 4;

    [Fact]
    public void A_flame_strikes_an_enemy_at_each_entry_and_never_wears()
    {
        var cannon = Cannon(Inferno, new Vector2(0, -2));
        cannon.through = 1;
        var enemy = KindDummy.At(0, 0);
        var flame = (Cannon010BulletControl)cannon.SpamProjectile(new Vector2(0, -1.4f), Point(new Vector2(0, -1.4f)))!;
        Seconds(0.1);
        Assert.Single(enemy.hits);

        // With a pierce of one, a flame that wore would ignore every entry after the first.
        for (var entry = 2; entry <= 3; entry++)
        {
            // The enemy has to spend some time outside, so that physics sees it leave before it
            // comes back as a new entry.
            enemy.Position = new Vector2(4, 0);
            Seconds(0.1);
            enemy.Position = new Vector2(0, 0);
            Seconds(0.1);
            Assert.Equal(entry, enemy.hits.Count);
        }

        // About 2.1 s after the shot the flame has ended by itself.
        Seconds(1.6);
        Assert.False(flame.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_released_inferno_holds_its_flame_on_the_barrel()
    {
        var cannon = Released(Inferno, new Vector2(0, -2));
        var enemy = KindDummy.At(0.6f, 0);
        Seconds(1);

        var flames = Engine.Find.AllActive<Cannon010BulletControl>();
        Assert.NotEmpty(flames);
        var barrel = cannon.Transform.Find("Barrel")!;
        foreach (var f in flames) Assert.Same(barrel, f.Transform.Parent);
        var flame = flames[0];
        Assert.NotEmpty(enemy.hits);
        var before = flame.Position;
        // The flame sits away from the barrel's pivot, so turning the barrel must carry it along.
        barrel.Rotation += 20f;
        Assert.NotEqual(before, flame.Position);
    }
}
