using GameBase;
using Utils;

namespace BaseGame;

/// <summary>
/// The logic of the reward tooltip: shows a list of rewards as cards at a place on screen, granting
/// nothing. Its cards are kept and serve again at every later call; surplus ones stay hidden.
/// </summary>
public sealed class PopupRewardInfoControl : Singleton<PopupRewardInfoControl>
{
    /// <summary>The name of the card template.</summary>
    public string itemPrefab = RewardCardTemplate.Name;
    /// <summary>The box moved to the asked position.</summary>
    public RectTransform? rwInfoPos;
    public Transform? listItemPos;
    public readonly List<RewardItemControl> listItems = new();

    /// <summary>Shows <paramref name="items"/> with the box at the world position <paramref name="pos"/>, kept on screen.</summary>
    public void Show(List<RewardItemControl.RewardItem> items, Vector2 pos)
    {
        if (rwInfoPos == null || listItemPos == null) return;
        rwInfoPos.Position = pos;
        foreach (var card in listItems) card.GameObject.SetActive(false);
        for (var i = 0; i < items.Count; i++)
        {
            if (i == listItems.Count)
                listItems.Add(Engine.Templates.Instantiate(itemPrefab, listItemPos).GetComponent<RewardItemControl>()!);
            var card = listItems[i];
            card.GameObject.SetActive(true);
            card.SetDataRewardInfo(items[i], 0f);
            if (items[i].index == RewardItemControl.ItemIndex.CannonRandom)
                card.SetIconForRwInfo(RewardLooks.Row(RewardItemControl.ItemIndex.CannonRandom).Icon);
        }
        RewardCardLayout.Rebuild(listItemPos);
        KeepOnScreen(rwInfoPos);
    }

    /// <summary>World units kept free between the box and the screen's edges.</summary>
    const float EdgeMargin = 0.2f;

    /// <summary>Shifts the box so that all of it lies on the screen, clear of its edges.</summary>
    static void KeepOnScreen(RectTransform box)
    {
        var r = box.WorldRect;
        var half = new Vector2(ScreenSpace.Width, ScreenSpace.Height) / (2f * ScreenSpace.PixelsPerUnit) - new Vector2(EdgeMargin);
        var shift = Vector2.Zero;
        if (r.X < -half.X) shift.X = -half.X - r.X;
        else if (r.Max.X > half.X) shift.X = half.X - r.Max.X;
        if (r.Y < -half.Y) shift.Y = -half.Y - r.Y;
        else if (r.Max.Y > half.Y) shift.Y = half.Y - r.Max.Y;
        box.Position += shift;
    }
}
