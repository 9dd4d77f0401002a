using System.Globalization;
using Game.Skill;
using GameBase;
using Ramparts.Engine;

namespace Ramparts.Game.Tests.Cannons;

public sealed class NearestTargetTests : GameTest
{
    static Vector2 P(string xy)
    {
        var p = xy.Split(',');
        return new Vector2(float.Parse(p[0], CultureInfo.InvariantCulture), float.Parse(p[1], CultureInfo.InvariantCulture));
    }

    static CannonBaseControl CannonAt(Vector2 at)
    {
        var go = new GameObject("Cannon");
        go.Transform.Position = at;
        return go.AddComponent<CannonBaseControl>();
    }

    static string Show(Vector3 v) => v.X == -100f ? "none" : string.Create(CultureInfo.InvariantCulture, $"{v.X},{v.Y}");

    /// <summary>Enemies as "x,y;x,y"; the target a cannon at the origin gets.</summary>
    [Theory]
    [InlineData("", "none")]
    [InlineData("0,4.9", "0,4.9")]
    [InlineData("0,5", "0,5")]
    [InlineData("3,4.1", "none")]
    // The nearest above the cannon's height is the candidate; a nearer one below is found by the downward scan.
    [InlineData("0,1;0,-0.5", "0,-0.5")]
    // Only the candidate is tested against the range: the enemy 4 below is within reach, but the candidate is not.
    [InlineData("0,-4;6,0.5", "none")]
    // The upward scan stops at the wide x gap of (3,1), so the nearer (0,1.2) behind it is never examined.
    [InlineData("2.5,0.5;3,1;0,1.2", "2.5,0.5")]
    // Without that gap the scan goes on and finds it.
    [InlineData("2.5,0.5;1,1;0,1.2", "0,1.2")]
    // The downward scan stops at a wide x gap too.
    [InlineData("0.5,2;4,-0.1;0,-1", "0.5,2")]
    public void TheSearchPicksAsItsScansAllow(string enemies, string expected)
    {
        foreach (var e in enemies.Split(';', StringSplitOptions.RemoveEmptyEntries)) TargetDummy.At(P(e).X, P(e).Y);
        var cannon = CannonAt(Vector2.Zero);
        FindNearest.Instance!.IniData(new CannonBase[] { cannon });
        Frames(1);
        Assert.Equal(expected, Show(FindNearest.Instance.GetNearestTarget(cannon.PoolId)));
    }

    [Fact]
    public void OnlyTheFirstFiftyRegisteredEnemiesAreConsidered()
    {
        for (var i = 0; i < 50; i++) TargetDummy.At(-9f, 9f + i * 0.01f);
        TargetDummy.At(0f, 1f);
        var cannon = CannonAt(Vector2.Zero);
        FindNearest.Instance!.IniData(new CannonBase[] { cannon });
        Frames(1);
        Assert.Equal("none", Show(FindNearest.Instance.GetNearestTarget(cannon.PoolId)));
    }

    [Fact]
    public void AChangeDuringThePauseIsLoadedWhenThePauseEndsAndUnloadedIdsHaveNoTarget()
    {
        TargetDummy.At(4f, 1f);
        var c = CannonAt(new Vector2(4f, 0.5f));
        var a = CannonAt(new Vector2(-4f, 0f));
        var b = CannonAt(new Vector2(4f, 0f));
        var search = FindNearest.Instance!;
        search.IniData(new CannonBase[] { a });
        search.ChangeCannon(new CannonBase[] { a, b });
        search.ChangeCannon(new CannonBase[] { a, b, c });
        Assert.Equal(1, b.PoolId);
        Assert.Equal(0, c.PoolId);

        Seconds(0.6);
        Assert.Equal(2, c.PoolId);
        Assert.Equal("4,1", Show(search.GetNearestTarget(c.PoolId)));
        Assert.Equal("4,1", Show(search.GetNearestTarget(b.PoolId)));
        Assert.Equal("none", Show(search.GetNearestTarget(a.PoolId)));
        Assert.Equal("none", Show(search.GetNearestTarget(3)));
        Assert.Equal("none", Show(search.GetNearestTarget(25)));
    }
}
