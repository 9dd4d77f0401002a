using Ramparts.Engine.Drawing;

namespace Ramparts.Engine.UI;

/// <summary>
/// Dims the screen around a hole and rings the hole, to pick out a widget or a spot of the field for the
/// player. It lives on a UI object that fills its canvas and draws four dim pieces around the hole (given in
/// canvas world units, which world objects share) and a frame around it. With <see cref="BlocksTouches"/>
/// off, touches pass through the dim pieces to whatever lies under them.
/// </summary>
public sealed class SpotlightMask : Component
{
    readonly Image[] pieces = new Image[4];
    Image frame = null!;
    bool built;

    /// <summary>The colour of the dim around the hole.</summary>
    public Color Dim { get; set; } = new(0f, 0f, 0f, 0.5f);
    /// <summary>The colour of the ring around the hole (clear for none).</summary>
    public Color FrameColor { get; set; } = Color.White;
    public float FrameWidth { get; set; } = 6f;
    /// <summary>UI pixels the hole reaches beyond what it picks out, on every side.</summary>
    public float Padding { get; set; } = 16f;
    public bool BlocksTouches { get; set; }

    /// <summary>The hole, in canvas world units, as last shown.</summary>
    public Rect Hole { get; private set; }

    protected internal override void Awake() => Build();

    void Build()
    {
        if (built) return;
        built = true;
        for (var i = 0; i < pieces.Length; i++) pieces[i] = Piece("Dim" + i);
        frame = Piece("Frame");
    }

    Image Piece(string name)
    {
        var go = GameObject.NewUI(name, Transform);
        var rt = go.RectTransform!;
        rt.AnchorMin = rt.AnchorMax = rt.Pivot = new Vector2(0.5f, 0.5f);
        var image = go.AddComponent<Image>();
        image.Shape = Shape.Rectangle;
        return image;
    }

    /// <summary>Picks out <paramref name="hole"/> (canvas world units): the screen dims around it and a ring frames it.</summary>
    public void Show(Rect hole)
    {
        Build();
        Hole = hole;
        var bounds = RectTransform.Rect;
        var a = Transform.InverseTransformPoint(hole.Min);
        var b = Transform.InverseTransformPoint(hole.Max);
        var min = Vector2.Max(Vector2.Min(a, b) - new Vector2(Padding), bounds.Min);
        var max = Vector2.Min(Vector2.Max(a, b) + new Vector2(Padding), bounds.Max);
        Place(pieces[0], new Vector2(bounds.X, bounds.Y), new Vector2(bounds.Max.X, min.Y));
        Place(pieces[1], new Vector2(bounds.X, max.Y), bounds.Max);
        Place(pieces[2], new Vector2(bounds.X, min.Y), new Vector2(min.X, max.Y));
        Place(pieces[3], new Vector2(max.X, min.Y), new Vector2(bounds.Max.X, max.Y));
        foreach (var piece in pieces)
        {
            piece.Color = Dim;
            piece.RaycastTarget = BlocksTouches;
        }
        Place(frame, min, max);
        frame.Shape = Shape.RoundedRectangle;
        frame.Color = Color.Clear;
        frame.OutlineColor = FrameColor;
        frame.OutlineWidth = FrameWidth;
        frame.RaycastTarget = false;
    }

    /// <summary>Dims the whole screen with no hole, as between two picked-out spots.</summary>
    public void Cover()
    {
        Build();
        var bounds = RectTransform.Rect;
        Hole = default;
        Place(pieces[0], bounds.Min, bounds.Max);
        pieces[0].Color = Dim;
        pieces[0].RaycastTarget = BlocksTouches;
        for (var i = 1; i < pieces.Length; i++) pieces[i].GameObject.SetActive(false);
        frame.GameObject.SetActive(false);
    }

    /// <summary>Places a piece over the local rectangle from <paramref name="min"/> to <paramref name="max"/> (empty when inverted).</summary>
    static void Place(Image piece, Vector2 min, Vector2 max)
    {
        var size = Vector2.Max(max - min, Vector2.Zero);
        var rt = piece.RectTransform;
        rt.SizeDelta = size;
        rt.AnchoredPosition = min + size / 2f;
        piece.GameObject.SetActive(size.X > 0f && size.Y > 0f);
    }
}
