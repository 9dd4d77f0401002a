using GameBase;
using Ramparts.Engine.Physics;

namespace Ramparts.Game.Tests.Battle.Enemies;

public sealed class WallContactTests : EnemyTest
{
    /// <summary>
    /// An enemy that walks into the wall stands against it with zero velocity; the contact holds, so it
    /// strikes at once and then once per strike time, and dies after its last allowed strike.
    /// </summary>
    [Fact]
    public void AnEnemyAgainstTheWallStrikesUntilItsLastStrike()
    {
        var wall = Wall;
        wall.SetData(0);
        wall._hpRecoverPerSecond = 0;
        var e = Captain(atk: 20, hp: 100, gold: 30);
        e.atkCounter = 3;
        var wallCollider = wall.wallMain.GameObject.GetComponent<BoxCollider2D>()!;
        e.Position = new Vector2(0, wall.wallMain.Position.Y + 1.2f);
        var gold = Gold;

        Run(1);
        while (!e._onAtk) Run(1);
        Assert.Equal(500 - 20, wall.CurrentHp);
        var physics = Engine.System<Physics2D>();
        for (var strike = 2; strike <= 3; strike++)
        {
            RunSeconds(0.5);
            Assert.True(physics.AreTouching(e.mainCollider2d[0], wallCollider));
            Assert.Equal(Vector2.Zero, e.rgb!.Velocity);
            Assert.Equal(500 - 20 * (strike - 1), wall.CurrentHp);
            RunSeconds(0.5);
            Assert.Equal(500 - 20 * strike, wall.CurrentHp);
        }
        Assert.True(e.die);
        Assert.False(physics.AreTouching(e.mainCollider2d[0], wallCollider));
        Assert.Equal(30, Gold - gold);
        RunSeconds(3);
        Assert.Equal(500 - 60, wall.CurrentHp);
    }

    [Fact]
    public void AnEnemyPushedOffTheWallWalksOnAgain()
    {
        var wall = Wall;
        wall.SetData(0);
        var e = Spawn(atk: 1);
        e.Position = new Vector2(0, wall.wallMain.Position.Y + 0.9f);
        RunSeconds(1);
        Assert.True(e._onAtk);

        e.Position += new Vector2(0, 2);
        Run(2);
        Assert.False(e._onAtk);
        Assert.True(e.rgb!.Velocity.Y < 0);
    }
}
