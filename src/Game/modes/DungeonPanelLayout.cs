using GameBase;
using TolmarPlugins;

namespace BaseGame;

/// <summary>
/// Lays out the dungeon panel: under its title a column of three cards (boss rush, gold rush, zombie king),
/// each with its mark, name and what the run asks, its tries with the key or advert mark, a play button and
/// its badge; pressing a card or its button opens the mode's popup. The column slides up into place when the
/// panel opens. The hub's controller goes on <paramref name="holder"/>.
/// </summary>
public static class DungeonPanelLayout
{
    static readonly Vector2 CardSize = new(960, 380);
    static readonly float[] CardY = { 350, -60, -470 };
    static readonly Color CardFill = Color.FromBytes(0x1E, 0x25, 0x34);
    /// <summary>How far below its place the column waits while the panel is closed.</summary>
    const float SlideDepth = 120f;

    public static DungeonPanelControl Build(GameObject holder, GameObject panel)
    {
        var hub = new DungeonPanelControl { panel = panel };
        var column = GameObject.NewUI("TabMiniGame", panel.Transform);
        column.RectTransform!.SizeDelta = new Vector2(CardSize.X, 1300);
        column.RectTransform.AnchoredPosition = new Vector2(0, -SlideDepth);
        hub.tabMiniGame = column.Transform;
        hub.activePos = PopupLayout.Anchor(panel.Transform, "ActivePos", Vector2.Zero).Transform;
        hub.inactivePos = PopupLayout.Anchor(panel.Transform, "InactivePos", new Vector2(0, -SlideDepth)).Transform;

        var c = column.Transform;
        var bossRush = Card(c, CardY[0], "BossRush", "Boss Rush", "Three bosses in a row before the time runs out.",
            Shape.Hexagon, Color.FromBytes(0xb0, 0x3a, 0x48), "icon_key_boss_rush", () => hub.OpenPopupBossRush());
        (hub.txtRemainingBossRush, hub.iconKeyBossRush, hub.btnPlayBossRush, hub.iconAdBossRush, hub.btnPlayAdBossRush, hub.notifyBossRush) = bossRush;
        var goldRush = Card(c, CardY[1], "GoldRush", "Gold Rush", "Break the treasure chest for a heap of gold.",
            Shape.RoundedRectangle, Color.FromBytes(0xc9, 0xa5, 0x3a), "icon_key_gold_rush", () => hub.OpenPopupGoldRush());
        (hub.txtRemainingGoldRush, hub.iconKeyGoldRush, hub.btnPlayGoldRush, hub.iconAdGoldRush, hub.btnPlayAdGoldRush, hub.notifyGoldRush) = goldRush;
        var zombieKing = Card(c, CardY[2], "ZombieKing", "Zombie King", "Fell the king again and again for trait points and chests.",
            Shape.Hexagon, Color.FromBytes(0x6f, 0x9a, 0x5a), "icon_key_zombie_king", () => hub.OpenPopupZombieKing());
        (hub.txtRemainingZombieKing, hub.iconKeyZombieKing, hub.btnPlayZombieKing, hub.iconAdZombieKing, hub.btnPlayAdZombieKing, hub.notifyZombieKing) = zombieKing;

        holder.AddComponent(hub);
        return hub;
    }

    static (Text tries, GameObject iconKey, GameObject btnPlay, GameObject iconAd, GameObject btnPlayAd, GameObject badge) Card(
        Transform column, float y, string name, string title, string about, Shape mark, Color color, string keyIcon, Action open)
    {
        var card = GameObject.NewUI("Card" + name, column);
        card.RectTransform!.AnchoredPosition = new Vector2(0, y);
        card.RectTransform.SizeDelta = CardSize;
        card.AddComponent(new Image { Shape = Shape.RoundedRectangle, Color = CardFill, CornerRadius = 30f, OutlineColor = color, OutlineWidth = 5f });
        card.AddComponent<Button>().OnClick.AddListener(open);
        var t = card.Transform;

        PopupLayout.Box(t, "Mark", new Vector2(-330, 20), new Vector2(200, 200), color, mark);
        PopupLayout.Label(t, "Title", title, new Vector2(90, 120), new Vector2(600, 70), 54f, color, TextAlign.MiddleLeft).Bold = true;
        PopupLayout.Label(t, "About", about, new Vector2(90, 30), new Vector2(600, 100), 34f, PopupStyle.Body, TextAlign.MiddleLeft);

        var iconKey = PopupLayout.Icon(t, "IconKey", keyIcon, new Vector2(-180, -110), new Vector2(80, 80)).GameObject;
        var iconAd = DungeonPopupParts.AdMark(t, "IconAd", new Vector2(-180, -110));
        var tries = PopupLayout.Label(t, "TxtRemaining", "", new Vector2(-40, -110), new Vector2(180, 70), 46f, PopupStyle.Body);
        tries.Bold = true;
        var play = PopupLayout.Button(t, "BtnPlay", "Play", new Vector2(290, -110), PopupStyle.Confirm, open, out _, new Vector2(280, 110));
        var playAd = PopupLayout.Button(t, "BtnPlayAd", "Play", new Vector2(290, -110), PopupStyle.Confirm, open, out _, new Vector2(280, 110));
        DungeonPopupParts.AdMark(playAd.Transform, "Ad", new Vector2(110, 40));
        var badge = HomeUiKit.Dot(t, "Notify");
        return (tries, iconKey, play.GameObject, iconAd, playAd.GameObject, badge);
    }
}
