using DovraDemo;
using Ramparts.Engine;
using Ramparts.Engine.Tweens;

namespace Ramparts.Game.Tests.DevTools;

/// <summary>
/// The merge prototype's scene on a test engine, with a board of a chosen size: waits until the board has
/// filled and settled (taking a skill whenever a chest asks), lays out items, drags them through the pointer.
/// </summary>
public sealed class PrototypeBoard
{
    public const string TestScene = "Scenes/TestMergePrototype";
    readonly GameEngine engine;

    public PrototypeBoard(GameEngine engine, int columns, int rows)
    {
        this.engine = engine;
        MergePrototypeScene.Register(engine);
        engine.Scenes.Register(TestScene, _ => MergePrototypeScene.Build(columns, rows));
        engine.Scenes.LoadSceneNow(TestScene);
        Columns = columns;
        Rows = rows;
        Settle();
    }

    public int Columns { get; }
    public int Rows { get; }
    public static PopupSelectSkillInGameControl Skills => PopupSelectSkillInGameControl.Instance!;

    /// <summary>The items standing on the board by key.</summary>
    public Dictionary<int, CannonControl> Items()
    {
        var items = new Dictionary<int, CannonControl>();
        foreach (var item in engine.Find.AllActive<CannonControl>()) Assert.True(items.TryAdd(item.P, item), $"Two items at key {item.P}.");
        return items;
    }

    public CannonControl At(int x, int y) => Items()[SlotKey.Of(x, y)];

    /// <summary>
    /// Gives every slot an item that equals none of its neighbours (cannon kinds 1 to 4 at levels 1 to 4),
    /// then the items of <paramref name="placed"/> (x, y, kind, level).
    /// </summary>
    public void Layout(params (int x, int y, int id, int lv)[] placed)
    {
        var items = Items();
        Assert.Equal(Columns * Rows, items.Count);
        foreach (var item in items.Values)
        {
            var i = item.X + Columns * item.Y;
            item.SetData(item.X, item.Y, 1 + i % 4, 1 + i / 4 % 4);
        }
        foreach (var (x, y, id, lv) in placed) items[SlotKey.Of(x, y)].SetData(x, y, id, lv);
    }

    /// <summary>Runs until, for a second and a half, no tween has run, no chest has asked for a skill and the game has not stood frozen.</summary>
    public void Settle()
    {
        var quiet = 0;
        for (var frame = 0; frame < 60 * 120 && quiet < 90; frame++)
        {
            if (Skills.IsActive()) Skills.SelectSkill(0);
            engine.Run(1);
            quiet = engine.Tweens().Count == 0 && !Skills.IsActive() && engine.Time.TimeScale > 0 ? quiet + 1 : 0;
        }
        Assert.True(quiet >= 90, "The prototype board did not settle.");
    }

    public Vector2 SlotPosition(int x, int y) =>
        new((x - (Columns - 1) / 2f) * MergePrototypeScene.Spacing, MergePrototypeScene.TopRowY - y * MergePrototypeScene.Spacing);

    /// <summary>Presses the item at (x, y), drags it by <paramref name="by"/> world units in a few frames and lets go.</summary>
    public void Drag(int x, int y, Vector2 by)
    {
        var camera = engine.MainCamera!;
        var from = SlotPosition(x, y);
        engine.Input.SetPointer(camera.WorldToScreen(from), true);
        engine.Run(1);
        for (var i = 1; i <= 4; i++)
        {
            engine.Input.SetPointer(camera.WorldToScreen(from + by * (i / 4f)), true);
            engine.Run(1);
        }
        engine.Input.SetPointer(camera.WorldToScreen(from + by), false);
        engine.Run(1);
    }
}
