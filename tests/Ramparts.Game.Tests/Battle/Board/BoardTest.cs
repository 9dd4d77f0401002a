using System.Globalization;
using GameBase;
using Ramparts.Engine;
using Ramparts.Engine.Diagnostics;
using Ramparts.Engine.Drawing;
using TolmarPlugins;
using Utils;

namespace Ramparts.Game.Tests.Battle.Board;

/// <summary>
/// A game test past start-up with the player data loaded, a main camera at the origin, the popup registry, the toast, and the merge board built from the
/// shipped content. Placements are written as "slot:id:level" lists before the board starts.
/// </summary>
public abstract class BoardTest : GameTest
{
    protected Camera Camera { get; }
    protected SpawnCannonControl Board { get; set; } = null!;
    protected BoardContent Content => ContentRegistry.Of(Engine).Get(ContentFiles.Board);

    protected BoardTest()
    {
        DataManager.SplashInit = true;
        DataManager.Instance!.LoadLocalData();
        SumBonuses();
        Camera = new GameObject("Main Camera").AddComponent<Camera>();
        PopupCatalog.Register(Engine);
        PopupManagerTemplate.Build();
        ToastLayout.Build();
    }

    protected UserData Data => DataManager.Instance!.UserData;
    protected Dictionary<int, CannonSpawn> Placements => Data.CannonSpawn.CannonSpawn;

    /// <summary>Builds the board, runs its start, then resets it as every campaign start does (which places the hint markers).</summary>
    protected void StartBoard()
    {
        Board = BoardBuilder.Build(Content);
        Frames(1);
        Board.RestartGame();
    }

    /// <summary>Writes placements given as "slot:id:level" separated by commas into the board record.</summary>
    protected void Place(string placements)
    {
        foreach (var item in placements.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            var p = item.Split(':');
            var cs = new CannonSpawn { Slot = Int(p[0]), Id = Int(p[1]), MergeLevel = Int(p[2]) };
            Placements[cs.Slot] = cs;
        }
    }

    /// <summary>The board record as "slot:id:level" in slot order.</summary>
    protected string Layout()
    {
        var parts = new List<string>();
        for (var i = 0; i < SpawnCannonControl.PositionCount; i++)
            if (Placements.TryGetValue(i, out var cs)) parts.Add($"{i}:{cs.Id}:{cs.MergeLevel}");
        return string.Join(",", parts);
    }

    /// <summary>The battle cannons as "slot:id:level" in slot order, checked to stand on their positions.</summary>
    protected string Cannons()
    {
        var parts = new List<string>();
        for (var i = 0; i < SpawnCannonControl.PositionCount; i++)
        {
            if (!Board.cannonList.TryGetValue(i, out var c)) continue;
            Assert.True(c.Exists);
            Assert.Equal(Board.spawnPosList[i].Transform.Position, c.Transform.Position);
            Assert.Equal(c.mergeLevel.ToString(CultureInfo.InvariantCulture), c.GetComponent<SpriteRenderer>()!.Label);
            parts.Add($"{i}:{c.Id}:{c.mergeLevel}");
        }
        return string.Join(",", parts);
    }

    protected Vector2 ScreenOf(int position) => Camera.WorldToScreen(Board.spawnPosList[position].Transform.Position);

    /// <summary>Presses at a screen point, holds one frame there, moves to another, holds a frame and releases.</summary>
    protected void Drag(Vector2 from, Vector2 to)
    {
        Press(from);
        Engine.Input.SetPointer(to, true);
        Frames(1);
        Release(to);
    }

    protected void Press(Vector2 at)
    {
        Engine.Input.SetPointer(at, true);
        Frames(1);
    }

    protected void Release(Vector2 at)
    {
        Engine.Input.SetPointer(at, false);
        Frames(1);
    }

    /// <summary>A board test also fails when anything logged an error or an exception along the way.</summary>
    public override void Dispose()
    {
        var failures = new List<string>();
        foreach (var (level, text) in Engine.LogConsole.Lines)
            if (level is LogLevel.Error or LogLevel.Exception) failures.Add(text);
        base.Dispose();
        Assert.Empty(failures);
    }

    static int Int(string s) => int.Parse(s, CultureInfo.InvariantCulture);
}
