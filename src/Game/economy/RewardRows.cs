using TolmarPlugins;

namespace BaseGame;

/// <summary>Lays out one text row per reward under a list object, top down, replacing the rows shown before.</summary>
public static class RewardRows
{
    public static void Fill(Transform listRoot, List<RewardItemControl.RewardItem> items, float rowHeight)
    {
        for (var i = listRoot.ChildCount - 1; i >= 0; i--) GameObject.DestroyImmediate(listRoot.GetChild(i).GameObject);
        var top = (items.Count - 1) * rowHeight / 2f;
        var width = ((RectTransform)listRoot).SizeDelta.X;
        for (var i = 0; i < items.Count; i++)
        {
            PopupLayout.Label(listRoot, "Reward" + i, RewardText.Describe(items[i]), new Vector2(0, top - i * rowHeight),
                new Vector2(width, rowHeight - 10), PopupStyle.BodySize, PopupStyle.Body);
        }
    }
}
