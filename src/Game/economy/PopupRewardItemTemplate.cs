using TolmarPlugins;

namespace BaseGame;

/// <summary>The reward popup: a titled panel listing the rewards; a tap anywhere on it closes it.</summary>
public static class PopupRewardItemTemplate
{
    public static GameObject Build()
    {
        var root = PopupLayout.Root("PopupRewardItem");
        PopupLayout.Backdrop(root.Transform);
        var panel = PopupLayout.Panel(root.Transform, new Vector2(860, 760), "Rewards", out _);
        var list = GameObject.NewUI("List", panel.Transform).RectTransform!;
        list.SizeDelta = new Vector2(760, 440);
        list.AnchoredPosition = new Vector2(0, 20);
        PopupLayout.Label(panel.Transform, "Hint", "Tap to continue", new Vector2(0, -310), new Vector2(700, 70),
            PopupStyle.BodySize * 0.8f, PopupStyle.Muted);

        root.AddComponent<PopupSystemRewardItem>();
        root.AddComponent(new PopupController { curPopupType = PopupController.PoopupType.PopupCenter });
        var logic = root.AddComponent(new PopupRewardItemControl { listRoot = list });
        root.AddComponent<Button>().OnClick.AddListener(logic.TapToClose);
        return root;
    }
}
