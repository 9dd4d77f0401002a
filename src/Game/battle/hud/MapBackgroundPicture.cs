using Ramparts.Engine;
using Ramparts.Engine.Drawing;

namespace GameBase;

/// <summary>The battlefield's background drawn from a look: the field, the enemies' lane and its edge lines.</summary>
public sealed class MapBackgroundPicture : Component
{
    SpriteRenderer field = null!, lane = null!, leftEdge = null!, rightEdge = null!;

    /// <summary>The look shown.</summary>
    public HudLook? Look { get; private set; }

    /// <summary>Builds the picture under <paramref name="parent"/> over the whole screen.</summary>
    public static MapBackgroundPicture Create(Transform parent)
    {
        var go = new GameObject("MapBackground", parent);
        var picture = go.AddComponent<MapBackgroundPicture>();
        var t = go.Transform;
        picture.field = HudWidgets.Picture("Field", t, new Vector2(0, 0), new Vector2(10.8f, 19.2f), Color.Black, 0);
        picture.lane = HudWidgets.Picture("Lane", t, new Vector2(0, 3.4f), new Vector2(7.6f, 12.4f), Color.Black, 1);
        picture.leftEdge = HudWidgets.Picture("LaneEdgeLeft", t, new Vector2(-3.8f, 3.4f), new Vector2(0.08f, 12.4f), Color.Black, 2);
        picture.rightEdge = HudWidgets.Picture("LaneEdgeRight", t, new Vector2(3.8f, 3.4f), new Vector2(0.08f, 12.4f), Color.Black, 2);
        return picture;
    }

    public void Show(HudLook look)
    {
        Look = look;
        field.Color = look.Fill;
        lane.Color = look.Detail;
        leftEdge.Color = rightEdge.Color = look.Edge;
    }
}
