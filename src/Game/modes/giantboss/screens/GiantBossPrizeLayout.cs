using TolmarPlugins;

namespace BaseGame;

/// <summary>The prize block of the prize preview and the season-end screen: the chest, and the gem and event-point amounts in their holders (hidden until an amount shows).</summary>
public static class GiantBossPrizeLayout
{
    public static GiantBossPrizeView Build(Transform parent, Vector2 at)
    {
        var block = PopupLayout.Anchor(parent, "Prize", at).Transform;
        var view = new GiantBossPrizeView { sprChest = PopupGiantBossEventTopPrizeTemplate.Chests };
        view.imgChest = PopupLayout.Icon(block, "ImgChest", "chest_place", new Vector2(-200, 0), new Vector2(180, 150));
        view.lblGem = Holder(block, "Gem", "icon_gem", new Vector2(120, 50));
        view.lblEventPoint = Holder(block, "EventPoint", "icon_event_point", new Vector2(120, -50));
        return view;
    }

    static Text Holder(Transform block, string name, string icon, Vector2 at)
    {
        var holder = PopupLayout.Anchor(block, name, at);
        PopupLayout.Icon(holder.Transform, "Icon", icon, new Vector2(-80, 0), new Vector2(70, 70));
        var amount = PopupLayout.Label(holder.Transform, "Amount", "", new Vector2(60, 0), new Vector2(200, 70), 44f, PopupStyle.Increase, TextAlign.MiddleLeft);
        amount.Bold = true;
        holder.SetActive(false);
        return amount;
    }
}
