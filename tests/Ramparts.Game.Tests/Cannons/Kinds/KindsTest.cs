using Game.Skill;
using GameBase;
using Ramparts.Engine;
using Ramparts.Engine.Pools;

namespace Ramparts.Game.Tests.Cannons.Kinds;

/// <summary>Game tests of the cannon kinds: the player's data, a camera, the board and a playing battle.</summary>
public abstract class KindsTest : GameTest
{
    protected const double Atk = 10;

    protected KindsTest() : this(null) { }

    /// <summary>The same on a content set of the test's own, read from <paramref name="contentFolder"/>.</summary>
    protected KindsTest(string? contentFolder)
    {
        if (contentFolder != null) TestContent.Use(Engine, contentFolder);
        DataManager.Instance!.LoadLocalData();
        SumBonuses();
        new GameObject("Main Camera").AddComponent<Ramparts.Engine.Drawing.Camera>();
        _ = SpawnCannonControl.Instance;
        DataGameGolbal.Instance.GamePlayState = GamePlayState.Playing;
        Frames(1);
    }

    /// <summary>A cannon of the kind (rarity 0) standing at a point, not on the board, with a fixed attack.</summary>
    protected static CannonBaseControl Cannon(int kind, Vector2 at)
    {
        var cannon = CannonFactory.Create(kind * 6, null);
        cannon.Transform.Position = at;
        cannon.SlotInList = kind;
        cannon.atkBullet = Atk;
        return cannon;
    }

    /// <summary>A cannon of the kind on firing position 0 of the board, released and searching for targets.</summary>
    protected CannonBaseControl Released(int kind, Vector2 at)
    {
        var board = SpawnCannonControl.Instance!;
        var cannon = CannonFactory.Create(kind * 6, null);
        cannon.Transform.Position = at;
        board.cannonList[0] = cannon;
        cannon.Spawn(new CannonSpawn { Slot = 0, Id = kind * 6, MergeLevel = 1 });
        FindNearest.Instance!.IniData(board.cannonList.Values);
        return cannon;
    }

    /// <summary>A fire point at a pose, for firing projectiles by hand.</summary>
    protected static Transform Point(Vector2 at, float rotation = 0f, Transform? parent = null)
    {
        var go = new GameObject("FirePoint", parent);
        go.Transform.Position = at;
        go.Transform.Rotation = rotation;
        return go.Transform;
    }

    protected ObjectPool Pool(string name) => Engine.System<PoolSystem>().Get(name);

    protected static List<double> PlainHits(KindDummy dummy)
    {
        var list = new List<double>();
        foreach (var (dmg, crit) in dummy.hits) if (crit == 0) list.Add(dmg);
        return list;
    }
}
