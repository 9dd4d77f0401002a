/*
 * Builds the item that SpawnCannonControl instantiates by name for each new board entry;
 * CannonControl.SetData then gives it its look.
 */
using Ramparts.Engine.Physics;

namespace DovraDemo;

/// <summary>The prototype's board item: its look, a trigger tagged "Cannon" that the touch finds, and its level label.</summary>
public static class PrototypeCannonTemplate
{
    public const string Name = "DovraDemo/Cannon";
    /// <summary>
    /// Kept below the slot spacing of 1.3, so the colliders of items at rest in neighbouring slots
    /// do not overlap.
    /// </summary>
    public const float Side = 1.1f;

    public static GameObject Build()
    {
        var go = new GameObject("Cannon") { Tag = SpawnCannonControl.CannonTag };
        var icon = go.AddComponent(new SpriteRenderer { Shape = Shape.Circle, SortingOrder = 0 });
        go.AddComponent(new BoxCollider2D { Size = new Vector2(Side, Side), IsTrigger = true });
        // A child object, so SetData can hide the label while the icon stays.
        var canvas = new GameObject("Canvas", go.Transform);
        var level = canvas.AddComponent(new SpriteRenderer
        {
            Shape = Shape.None, Color = Color.Clear, SortingOrder = 1, LabelSize = 0.42f, LabelColor = Color.White,
        });
        go.AddComponent(new CannonControl { icon = icon, canvas = canvas, txtLevel = level });
        return go;
    }
}
