using GameBase;
using TolmarPlugins;

namespace BaseGame;

/// <summary>
/// The small card of a piece or an amount (the offline reward's cards, the supply offer's gear, the
/// chapter win's spinning cards): its frame, the icon with its caption, the amount, and a hidden
/// "claimed" mark over it.
/// </summary>
public static class PieceCardTemplate
{
    public static readonly Vector2 Size = new(140, 176);

    public static PieceCardView Build(Transform parent, string name)
    {
        var root = GameObject.NewUI(name, parent);
        root.RectTransform!.SizeDelta = Size;
        var view = new PieceCardView
        {
            frame = root.AddComponent(new Image { CornerRadius = 16f, RaycastTarget = false }),
            icon = PopupLayout.Icon(root.Transform, "Icon", "icon_empty", new Vector2(0, 34), new Vector2(76, 76)),
            // Two lines, so a name of two words keeps its size rather than shrinking to fit one.
            caption = PopupLayout.Label(root.Transform, "Caption", "", new Vector2(0, -25), new Vector2(Size.X - 4, 46), 20f, PopupStyle.Body),
            amount = PopupLayout.Label(root.Transform, "Amount", "", new Vector2(0, -66), new Vector2(Size.X - 8, 36), 30f, Color.White),
        };
        view.amount.Bold = true;
        var mark = PopupLayout.Box(root.Transform, "Claimed", new Vector2(0, Size.Y / 2f), new Vector2(108, 38), PopupStyle.Confirm);
        PopupLayout.Label(mark.Transform, "Label", "CLAIMED", Vector2.Zero, new Vector2(108, 38), 22f, Color.White).Bold = true;
        mark.GameObject.SetActive(false);
        view.claimed = mark.GameObject;
        root.AddComponent(view);
        return view;
    }
}
