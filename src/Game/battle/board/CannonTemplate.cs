using Ramparts.Engine;
using Ramparts.Engine.Drawing;

namespace GameBase;

/// <summary>
/// The template of one cannon id: its kind, rarity and look. The kind gives the body's shape and fill,
/// the rarity the outline's colour and width; the merge level is written on the body.
/// </summary>
public sealed class CannonTemplate
{
    public int id;
    public int kind;
    public int rarity;
    public string name = "";
    public Shape shape = Shape.Circle;
    public string fill = "#FFFFFF";
    public string outline = "#FFFFFF";

    /// <summary>A new battle cannon of this template under <paramref name="parent"/>.</summary>
    public CannonBaseControl Create(Transform? parent, float size)
    {
        var go = new GameObject($"Cannon{id} {name}", parent);
        go.AddComponent(new SpriteRenderer
        {
            Shape = shape,
            Color = BoardColors.Parse(fill),
            Size = new Vector2(size, size),
            OutlineColor = BoardColors.Parse(outline),
            OutlineWidth = 0.05f + 0.025f * rarity,
            SortingOrder = BoardLayers.Cannon,
            LabelSize = size * 0.5f,
            LabelColor = Color.White,
        });
        return CannonFactory.Equip(go, id, size);
    }
}
