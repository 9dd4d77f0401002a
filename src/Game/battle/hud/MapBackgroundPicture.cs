using Ramparts.Engine;
using Ramparts.Engine.Drawing;

namespace GameBase;

/// <summary>The battlefield's background drawn from a look: the field, the enemies' lane and its edge lines.</summary>
public sealed class MapBackgroundPicture : Component
{
    SpriteRenderer field = null!, lane = null!, leftEdge = null!, rightEdge = null!;

    /// <summary>The look shown.</summary>
    public HudLook? Look { get; private set; }

    /// <summary>Builds the picture under <paramref name="parent"/> over the whole screen, its lane running down to the wall line.</summary>
    public static MapBackgroundPicture Create(Transform parent, float wallY, float laneHalfWidth)
    {
        var laneHeight = 9.6f - wallY;
        var laneY = (9.6f + wallY) / 2f;
        var go = new GameObject("MapBackground", parent);
        var picture = go.AddComponent<MapBackgroundPicture>();
        var t = go.Transform;
        picture.field = HudWidgets.Picture("Field", t, new Vector2(0, 0), new Vector2(10.8f, 19.2f), Color.Black, 0);
        picture.lane = HudWidgets.Picture("Lane", t, new Vector2(0, laneY), new Vector2(laneHalfWidth * 2f, laneHeight), Color.Black, 1);
        picture.leftEdge = HudWidgets.Picture("LaneEdgeLeft", t, new Vector2(-laneHalfWidth, laneY), new Vector2(0.08f, laneHeight), Color.Black, 2);
        picture.rightEdge = HudWidgets.Picture("LaneEdgeRight", t, new Vector2(laneHalfWidth, laneY), new Vector2(0.08f, laneHeight), Color.Black, 2);
        return picture;
    }

    public void Show(HudLook look)
    {
        Look = look;
        field.Color = look.fill;
        lane.Color = look.detail;
        leftEdge.Color = rightEdge.Color = look.edge;
    }
}
