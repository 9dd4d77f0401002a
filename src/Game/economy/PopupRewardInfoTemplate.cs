/*
 * Assembles the tooltip's object tree without any cards: a transparent tap catcher, then the box
 * with an empty grid inside. PopupRewardInfoControl.Show later adds cards to that grid, has the
 * layout rebuilt and shifts the box onto the screen.
 */
using GameBase;
using TolmarPlugins;

namespace BaseGame;

/// <summary>The reward tooltip: a box of reward cards, up to five to a row, placed where it is asked for; a tap anywhere closes it.</summary>
public static class PopupRewardInfoTemplate
{
    public const int Columns = 5;
    const float Spacing = 8f, Margin = 16f;

    public static GameObject Build()
    {
        var root = PopupLayout.Root("PopupRewardInfo");
        var catcher = PopupLayout.Backdrop(root.Transform, "TapCatcher");
        catcher.Color = Color.Clear;
        catcher.GameObject.AddComponent<Button>().OnClick.AddListener(() => HomeUIController.Instance!.CloseRewardInfo());
        var box = GameObject.NewUI("RwInfoPos", root.Transform).RectTransform!;
        // Takes no raycasts, so a tap on the box's background falls through to the catcher and
        // closes the tooltip too.
        box.GameObject.AddComponent(new Image { Color = PopupStyle.Row, OutlineColor = PopupStyle.PanelOutline, OutlineWidth = 3, RaycastTarget = false });
        var list = GameObject.NewUI("ListItemPos", box);
        var grid = list.AddComponent(new GridLayoutGroup
        {
            CellSize = RewardCardTemplate.Size, Spacing = new Vector2(Spacing, Spacing), Columns = Columns,
            FitHeight = true, FitWidth = true,
        });
        // The margin counts on both sides: 2 * 16 = 32 in width and in height.
        list.AddComponent(new RewardCardLayout { grid = grid, frame = box, chrome = new Vector2(2 * Margin, 2 * Margin), fitWidth = true });

        root.AddComponent<PopupSystemRewardInfo>();
        root.AddComponent(new PopupController { curPopupType = PopupController.PoopupType.NoAnim });
        // Show returns without showing anything if either reference is null.
        root.AddComponent(new PopupRewardInfoControl { rwInfoPos = box, listItemPos = list.Transform });
        return root;
    }
}
