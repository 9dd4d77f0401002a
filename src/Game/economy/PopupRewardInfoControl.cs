namespace BaseGame;

/// <summary>The logic of the reward tooltip: shows rewards at a place on screen, granting nothing.</summary>
public sealed class PopupRewardInfoControl : Component
{
    public RectTransform? content;
    public Transform? listRoot;

    public const float RowHeight = 70f;

    public void Show(List<RewardItemControl.RewardItem> items, Vector2 pos)
    {
        if (content == null || listRoot == null) return;
        content.SizeDelta = new Vector2(content.SizeDelta.X, items.Count * RowHeight + 40);
        ((RectTransform)listRoot).SizeDelta = new Vector2(content.SizeDelta.X - 40, items.Count * RowHeight);
        content.Position = pos;
        RewardRows.Fill(listRoot, items, RowHeight);
    }
}
