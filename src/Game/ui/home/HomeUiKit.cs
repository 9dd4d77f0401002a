namespace GameBase;

/// <summary>Small builders of the home screen's widgets: boxes, labels, round buttons and dots.</summary>
public static class HomeUiKit
{
    public static readonly Color BarColor = new(0.11f, 0.13f, 0.19f, 0.96f);
    public static readonly Color PanelColor = new(0.13f, 0.15f, 0.22f, 1f);
    public static readonly Color TabColor = new(0.2f, 0.24f, 0.34f);
    public static readonly Color AccentColor = new(0.96f, 0.72f, 0.2f);
    public static readonly Color DotColor = new(0.93f, 0.22f, 0.2f);
    public static readonly Color LockColor = new(0.05f, 0.06f, 0.09f, 0.78f);
    public static readonly Color TextColor = new(0.95f, 0.96f, 1f);

    /// <summary>A UI object placed by anchors (0..1 of the parent), pivot and offset, with a fixed size.</summary>
    public static RectTransform Rect(string name, Transform parent, Vector2 anchor, Vector2 pivot, Vector2 position, Vector2 size)
    {
        var rt = GameObject.NewUI(name, parent).RectTransform!;
        rt.AnchorMin = rt.AnchorMax = anchor;
        rt.Pivot = pivot;
        rt.AnchoredPosition = position;
        rt.SizeDelta = size;
        return rt;
    }

    /// <summary>A UI object filling its parent, less the insets.</summary>
    public static RectTransform Fill(string name, Transform parent, float left = 0, float bottom = 0, float right = 0, float top = 0)
    {
        var rt = GameObject.NewUI(name, parent).RectTransform!;
        rt.Stretch(left, bottom, right, top);
        return rt;
    }

    public static Image Box(RectTransform rt, Color color, Shape shape = Shape.RoundedRectangle, float radius = 18f)
    {
        var img = rt.GameObject.AddComponent<Image>();
        img.Color = color;
        img.Shape = shape;
        img.CornerRadius = radius;
        return img;
    }

    public static Text Label(RectTransform rt, string value, float size, Color color, TextAlign align = TextAlign.MiddleCenter, bool bold = false)
    {
        var text = rt.GameObject.AddComponent<Text>();
        text.Value = value;
        text.FontSize = size;
        text.Color = color;
        text.Align = align;
        text.Bold = bold;
        return text;
    }

    /// <summary>A label filling <paramref name="parent"/>.</summary>
    public static Text FillLabel(string name, Transform parent, string value, float size, Color color, bool bold = false) =>
        Label(Fill(name, parent), value, size, color, TextAlign.MiddleCenter, bold);

    /// <summary>A pressable box with a centred caption and press feedback; <paramref name="onClick"/> runs on each click.</summary>
    public static Button Button(RectTransform rt, Color color, string caption, float captionSize, Action onClick, Shape shape = Shape.RoundedRectangle)
    {
        Box(rt, color, shape);
        if (caption.Length > 0) FillLabel("Caption", rt, caption, captionSize, TextColor, bold: true);
        var button = rt.GameObject.AddComponent<Button>();
        button.OnClick.AddListener(onClick);
        ButtonPress.Attach(button);
        return button;
    }

    /// <summary>A red notify dot at the top right corner of <paramref name="parent"/>, hidden until a feature lights it.</summary>
    public static GameObject Dot(Transform parent, string name)
    {
        var rt = Rect(name, parent, new Vector2(1, 1), new Vector2(0.5f, 0.5f), new Vector2(-14, -14), new Vector2(34, 34));
        var img = Box(rt, DotColor, Shape.Circle);
        img.OutlineColor = Color.White;
        img.OutlineWidth = 3;
        img.RaycastTarget = false;
        rt.GameObject.SetActive(false);
        return rt.GameObject;
    }
}
