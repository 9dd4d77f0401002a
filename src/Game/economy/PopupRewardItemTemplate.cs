using GameBase;
using TolmarPlugins;

namespace BaseGame;

/// <summary>
/// The reward popup: a titled panel holding the cards, in a grid of up to five rows of seven that the
/// panel grows around, or for longer lists a scrolling grid; "Tap to close" shows under them once the
/// last card is in, and a tap anywhere then closes the popup.
/// </summary>
public static class PopupRewardItemTemplate
{
    public const int Columns = 7;
    public const float PanelWidth = 1020f, TitleBand = 150f, HintBand = 120f, Spacing = 10f, Padding = 8f;
    /// <summary>The scrolling layout's window: five and a half rows, so the cut row shows there is more.</summary>
    public const float ScrollHeight = 1000f;

    public static GameObject Build()
    {
        var root = PopupLayout.Root("PopupRewardItem");
        PopupLayout.Backdrop(root.Transform);
        var panel = PopupLayout.Panel(root.Transform, new Vector2(PanelWidth, 600), "Rewards", out var title);
        PinTo(title.RectTransform, 1f, -TitleBand / 2f);
        var hint = PopupLayout.Label(panel.Transform, "TapToClose", "Tap to close", Vector2.Zero, new Vector2(700, 70),
            PopupStyle.BodySize * 0.8f, PopupStyle.Muted);
        PinTo(hint.RectTransform, 0f, HintBand / 2f);
        var chrome = new Vector2(0, TitleBand + HintBand);
        var centre = new Vector2(0, (HintBand - TitleBand) / 2f);

        var fixedBox = GameObject.NewUI("Content35Item", panel.Transform);
        fixedBox.RectTransform!.AnchoredPosition = centre;
        var fixedList = Grid(fixedBox.Transform, "ItemList");
        fixedList.AddComponent(new RewardCardLayout
        {
            grid = fixedList.GetComponent<GridLayoutGroup>(), frame = panel.RectTransform, chrome = chrome,
            minFrameHeight = chrome.Y + RewardCardTemplate.Size.Y + 2 * Padding,
        });

        var view = GameObject.NewUI("ContentXItem", panel.Transform);
        view.RectTransform!.AnchoredPosition = centre;
        view.RectTransform.SizeDelta = new Vector2(PanelWidth - 20f, ScrollHeight);
        view.AddComponent(new Image { Shape = Shape.Rectangle, Color = Color.Clear });
        view.AddComponent<RectMask>();
        var scrollList = Grid(view.Transform, "ItemList");
        var top = scrollList.RectTransform!;
        top.AnchorMin = top.AnchorMax = top.Pivot = new Vector2(0.5f, 1f);
        scrollList.AddComponent(new RewardCardLayout
        {
            grid = scrollList.GetComponent<GridLayoutGroup>(), frame = panel.RectTransform, chrome = chrome,
            minFrameHeight = chrome.Y + ScrollHeight, maxFrameHeight = chrome.Y + ScrollHeight,
        });
        view.AddComponent(new ScrollRect { Content = scrollList.RectTransform });
        view.SetActive(false);

        root.AddComponent<PopupSystemRewardItem>();
        root.AddComponent(new PopupController { curPopupType = PopupController.PoopupType.PopupCenter });
        var logic = root.AddComponent(new PopupRewardItemControl
        {
            content35Item = fixedBox, contentXItem = view,
            itemListPos35Item = fixedList.Transform, itemListPosXItem = scrollList.Transform,
            txtTapClose = hint.GameObject,
        });
        root.AddComponent<Button>().OnClick.AddListener(logic.ClosePopup);
        return root;
    }

    /// <summary>A grid of seven card columns that grows downward from its top as rows are added.</summary>
    static GameObject Grid(Transform parent, string name)
    {
        var go = GameObject.NewUI(name, parent);
        go.RectTransform!.SizeDelta = new Vector2(Columns * (RewardCardTemplate.Size.X + Spacing), 0);
        go.AddComponent(new GridLayoutGroup
        {
            CellSize = RewardCardTemplate.Size, Spacing = new Vector2(Spacing, Spacing), Padding = Padding,
            Columns = Columns, FitHeight = true,
        });
        return go;
    }

    /// <summary>Keeps a label at a fixed distance from the panel's top (1) or bottom (0) edge as the panel resizes.</summary>
    static void PinTo(RectTransform rt, float edge, float offset)
    {
        rt.AnchorMin = rt.AnchorMax = new Vector2(0.5f, edge);
        rt.AnchoredPosition = new Vector2(0, offset);
    }
}
