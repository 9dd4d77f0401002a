using Ramparts.Engine.Animation;

namespace TolmarPlugins;

/// <summary>
/// Builds the parts every popup template is made of: a root that fills the popup parent (inactive until
/// shown, with a canvas group and the popup animator), a dim backdrop that takes the touches meant for
/// what lies below, a rounded panel with a title, labels and buttons.
/// </summary>
public static class PopupLayout
{
    /// <summary>An inactive root filling its parent, with a canvas group and an animator on <paramref name="controller"/>.</summary>
    public static GameObject Root(string name, AnimatorController? controller = null)
    {
        var go = GameObject.NewUI(name);
        go.SetActive(false);
        go.RectTransform!.Stretch();
        go.AddComponent<CanvasGroup>();
        go.AddComponent(new Animator { Controller = controller ?? PopupAnimations.Standard });
        return go;
    }

    /// <summary>A full-size dark layer that blocks touches to what lies below.</summary>
    public static Image Backdrop(Transform parent, string name = "Dim")
    {
        var go = GameObject.NewUI(name, parent);
        go.RectTransform!.Stretch();
        return go.AddComponent(new Image { Shape = Shape.Rectangle, Color = PopupStyle.Backdrop, CornerRadius = 0f });
    }

    /// <summary>The rounded panel (named for the animator) with its title along the top.</summary>
    public static GameObject Panel(Transform root, Vector2 size, string title, out Text titleLabel)
    {
        var go = GameObject.NewUI(PopupAnimations.PanelPath, root);
        go.RectTransform!.SizeDelta = size;
        go.AddComponent(new Image
        {
            Shape = Shape.RoundedRectangle,
            Color = PopupStyle.PanelFill,
            CornerRadius = PopupStyle.PanelRadius,
            OutlineColor = PopupStyle.PanelOutline,
            OutlineWidth = 4f,
        });
        titleLabel = Label(go.Transform, "Title", title, new Vector2(0, size.Y / 2f - 80f), new Vector2(size.X - 200f, 100f),
            PopupStyle.TitleSize, PopupStyle.Title);
        titleLabel.Bold = true;
        return go;
    }

    public static Text Label(Transform parent, string name, string text, Vector2 position, Vector2 size, float fontSize, Color color,
        TextAlign align = TextAlign.MiddleCenter)
    {
        var go = GameObject.NewUI(name, parent);
        var rt = go.RectTransform!;
        rt.AnchoredPosition = position;
        rt.SizeDelta = size;
        return go.AddComponent(new Text { Value = text, FontSize = fontSize, Color = color, Align = align });
    }

    /// <summary>A rounded button with a centred label; <paramref name="onClick"/> runs on a click when given.</summary>
    public static Button Button(Transform parent, string name, string label, Vector2 position, Color color, Action? onClick,
        out Text labelText, Vector2? size = null)
    {
        var go = GameObject.NewUI(name, parent);
        var rt = go.RectTransform!;
        rt.AnchoredPosition = position;
        rt.SizeDelta = size ?? PopupStyle.ButtonSize;
        go.AddComponent(new Image { Shape = Shape.RoundedRectangle, Color = color, CornerRadius = PopupStyle.ButtonRadius });
        var button = go.AddComponent<Button>();
        if (onClick != null) button.OnClick.AddListener(onClick);
        labelText = Label(go.Transform, "Label", label, Vector2.Zero, rt.SizeDelta, PopupStyle.ButtonTextSize, Color.White);
        labelText.Bold = true;
        return button;
    }

    /// <summary>The round close button at the panel's top right corner.</summary>
    public static Button CloseButton(GameObject panel, Action onClick)
    {
        var size = panel.RectTransform!.SizeDelta;
        var button = Button(panel.Transform, "BtnClose", "X", new Vector2(size.X / 2f - 70f, size.Y / 2f - 70f), PopupStyle.Danger,
            onClick, out _, new Vector2(96, 96));
        button.GetComponent<Image>()!.Shape = Shape.Circle;
        return button;
    }

    /// <summary>An empty rect transform at a position (an anchor other code places things at).</summary>
    public static GameObject Anchor(Transform parent, string name, Vector2 position)
    {
        var go = GameObject.NewUI(name, parent);
        go.RectTransform!.AnchoredPosition = position;
        go.RectTransform.SizeDelta = Vector2.Zero;
        return go;
    }

    /// <summary>
    /// A clipped window at <paramref name="position"/> whose content, a list of <paramref name="cellSize"/>
    /// cells in <paramref name="columns"/> columns growing downward from the top, scrolls by drag or wheel.
    /// </summary>
    public static GameObject ScrollList(Transform parent, string name, Vector2 position, Vector2 size, Vector2 cellSize, float spacing,
        out Transform content, int columns = 1)
    {
        var view = GameObject.NewUI(name, parent);
        view.RectTransform!.AnchoredPosition = position;
        view.RectTransform.SizeDelta = size;
        view.AddComponent(new Image { Shape = Shape.Rectangle, Color = Color.Clear });
        view.AddComponent<RectMask>();
        var list = GameObject.NewUI("Content", view.Transform);
        var rt = list.RectTransform!;
        rt.AnchorMin = rt.AnchorMax = rt.Pivot = new Vector2(0.5f, 1f);
        rt.SizeDelta = new Vector2(cellSize.X * columns + spacing * (columns - 1), 0);
        list.AddComponent(new GridLayoutGroup { CellSize = cellSize, Spacing = new Vector2(spacing, spacing), Columns = columns, FitHeight = true });
        view.AddComponent(new ScrollRect { Content = rt });
        content = list.Transform;
        return view;
    }

    /// <summary>An image showing the placeholder sprite <paramref name="sprite"/>, touch-through.</summary>
    public static Image Icon(Transform parent, string name, string sprite, Vector2 position, Vector2 size)
    {
        var go = GameObject.NewUI(name, parent);
        go.RectTransform!.AnchoredPosition = position;
        go.RectTransform.SizeDelta = size;
        var image = go.AddComponent(new Image { RaycastTarget = false });
        GameBase.SpriteLooks.Shared.Apply(image, null, sprite);
        return image;
    }

    /// <summary>A touch-through coloured box at a position.</summary>
    public static Image Box(Transform parent, string name, Vector2 position, Vector2 size, Color color, Shape shape = Shape.RoundedRectangle)
    {
        var go = GameObject.NewUI(name, parent);
        go.RectTransform!.AnchoredPosition = position;
        go.RectTransform.SizeDelta = size;
        return go.AddComponent(new Image { Shape = shape, Color = color, CornerRadius = 20f, RaycastTarget = false });
    }
}
