using Ramparts.Engine;
using Ramparts.Engine.Drawing;

namespace GameBase;

/// <summary>The ground behind the wall and the merge board, drawn from a wall's look: the yard, stone rows and its rim.</summary>
public sealed class FortressGroundPicture : Component
{
    SpriteRenderer yard = null!, rim = null!;
    readonly List<SpriteRenderer> rows = new();

    /// <summary>The look shown.</summary>
    public HudLook? Look { get; private set; }

    /// <summary>Builds the picture under <paramref name="parent"/> from the wall line down to the bottom of the screen.</summary>
    public static FortressGroundPicture Create(Transform parent, float wallY)
    {
        var go = new GameObject("FortressGround", parent);
        var picture = go.AddComponent<FortressGroundPicture>();
        var t = go.Transform;
        var height = wallY + 9.6f;
        picture.yard = HudWidgets.Picture("Yard", t, new Vector2(0, wallY - height / 2f), new Vector2(10.8f, height), Color.Black, 5);
        for (var y = wallY - 1.6f; y > -9.6f; y -= 1.6f)
            picture.rows.Add(HudWidgets.Picture("StoneRow", t, new Vector2(0, y), new Vector2(10.8f, 0.06f), Color.Black, 6));
        picture.rim = HudWidgets.Picture("Rim", t, new Vector2(0, wallY - 0.05f), new Vector2(10.8f, 0.14f), Color.Black, 7);
        return picture;
    }

    public void Show(HudLook look)
    {
        Look = look;
        yard.Color = look.fill;
        foreach (var row in rows) row.Color = look.detail;
        rim.Color = look.edge;
    }
}
