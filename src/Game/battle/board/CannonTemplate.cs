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
    public readonly string name;
    public readonly Shape shape;
    public readonly Color fill;
    public readonly Color outline;

    public CannonTemplate(int id, KindRow kind, Color outline)
    {
        this.id = id;
        this.kind = kind.kind;
        rarity = id % 6;
        name = kind.name;
        shape = kind.body;
        fill = kind.bodyColor;
        this.outline = outline;
    }

    /// <summary>The templates of every cannon id (kind x 6 + rarity) in id order: each kind's body with its rarity's outline on the board.</summary>
    public static IReadOnlyList<CannonTemplate> All(KindContent kinds, BoardContent board)
    {
        var all = new CannonTemplate[kinds.kinds.Count * 6];
        for (var id = 0; id < all.Length; id++) all[id] = new CannonTemplate(id, kinds.Kind(id / 6), board.rarityOutlines[id % 6]);
        return all;
    }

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
