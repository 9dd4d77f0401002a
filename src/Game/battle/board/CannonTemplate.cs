using Ramparts.Engine;
using Ramparts.Engine.Drawing;

namespace GameBase;

/// <summary>
/// The template of one cannon id: its kind, rarity and look. The kind gives the body's shape and fill,
/// the rarity the outline's colour and width; the merge level is written on the body.
/// </summary>
public sealed class CannonTemplate
{
    public readonly int id;
    public readonly int kind;
    public readonly int rarity;
    public readonly string name = "";
    public readonly Shape shape = Shape.Circle;
    public readonly Color fill = Color.White;
    public readonly Color outline = Color.White;

    /// <summary>A new battle cannon of this template under <paramref name="parent"/>.</summary>
    public CannonBaseControl Create(Transform? parent, float size)
    {
        var go = new GameObject($"Cannon{id} {name}", parent);
        go.AddComponent(new SpriteRenderer
        {
            Shape = shape,
            Color = fill,
            Size = new Vector2(size, size),
            OutlineColor = outline,
            OutlineWidth = 0.05f + 0.025f * rarity,
            SortingOrder = BoardLayers.Cannon,
            LabelSize = size * 0.5f,
            LabelColor = Color.White,
        });
        return CannonFactory.Equip(go, id, size);
    }
}
