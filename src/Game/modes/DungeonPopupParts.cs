using TolmarPlugins;

namespace BaseGame;

/// <summary>The parts the dungeon's cards and popups share: the advert mark, the row of tries with its play buttons, the level row with its arrows and the reward row.</summary>
public static class DungeonPopupParts
{
    static readonly Color AdColor = Color.FromBytes(0xFF, 0xD1, 0x66);

    /// <summary>A small yellow "AD" mark, touch-through.</summary>
    public static GameObject AdMark(Transform parent, string name, Vector2 position)
    {
        var mark = PopupLayout.Box(parent, name, position, new Vector2(84, 48), AdColor).GameObject;
        PopupLayout.Label(mark.Transform, "Label", "AD", Vector2.Zero, new Vector2(84, 48), 30f, PopupStyle.PanelFill).Bold = true;
        return mark;
    }

    /// <summary>
    /// The tries and play row of a popup at height <paramref name="y"/>: the key icon or the advert mark with
    /// the count, and the play button with the advert play button in its place.
    /// </summary>
    public static (Text tries, GameObject iconKey, GameObject btnPlay, GameObject iconAd, GameObject btnPlayAd) PlayRow(
        Transform panel, float y, string keyIcon, Action play)
    {
        PopupLayout.Label(panel, "TriesCaption", "Tries today", new Vector2(-230, y + 70), new Vector2(360, 50), 32f, PopupStyle.Muted);
        var iconKey = PopupLayout.Icon(panel, "IconKey", keyIcon, new Vector2(-320, y), new Vector2(80, 80)).GameObject;
        var iconAd = AdMark(panel, "IconAd", new Vector2(-320, y));
        var tries = PopupLayout.Label(panel, "TxtRemaining", "", new Vector2(-180, y), new Vector2(180, 70), 46f, PopupStyle.Body);
        tries.Bold = true;
        var size = new Vector2(320, 130);
        var btnPlay = PopupLayout.Button(panel, "BtnPlay", "Play", new Vector2(200, y), PopupStyle.Confirm, play, out _, size);
        var btnPlayAd = PopupLayout.Button(panel, "BtnPlayAd", "Play", new Vector2(200, y), PopupStyle.Confirm, play, out _, size);
        AdMark(btnPlayAd.Transform, "Ad", new Vector2(size.X / 2 - 40, size.Y / 2 - 16));
        return (tries, iconKey, btnPlay.GameObject, iconAd, btnPlayAd.GameObject);
    }

    /// <summary>The picked level under its caption, with the arrows either side that step it.</summary>
    public static (Text txtLevel, GameObject btnPrev, GameObject btnNext) LevelRow(Transform panel, Action prev, Action next)
    {
        PopupLayout.Label(panel, "LevelCaption", "LEVEL", new Vector2(0, 190), new Vector2(300, 50), 34f, PopupStyle.Muted);
        var txtLevel = PopupLayout.Label(panel, "TxtLevel", "1", new Vector2(0, 110), new Vector2(300, 110), 96f, PopupStyle.Title);
        txtLevel.Bold = true;
        return (txtLevel, Arrow(panel, "BtnPrev", "<", -280, prev), Arrow(panel, "BtnNext", ">", 280, next));
    }

    static GameObject Arrow(Transform panel, string name, string label, float x, Action onClick)
    {
        var button = PopupLayout.Button(panel, name, label, new Vector2(x, 110), PopupStyle.Neutral, onClick, out var text, new Vector2(130, 130));
        button.GetComponent<Image>()!.Shape = Shape.Circle;
        text.FontSize = 64f;
        return button.GameObject;
    }

    /// <summary>What the picked level pays: its icon and amount under the caption.</summary>
    public static Text RewardRow(Transform panel, string rewardIcon)
    {
        PopupLayout.Label(panel, "RewardCaption", "Reward", new Vector2(0, -20), new Vector2(300, 50), 34f, PopupStyle.Muted);
        PopupLayout.Icon(panel, "IconReward", rewardIcon, new Vector2(-120, -100), new Vector2(90, 90));
        var txtReward = PopupLayout.Label(panel, "TxtReward", "", new Vector2(80, -100), new Vector2(260, 90), 58f, PopupStyle.Body, TextAlign.MiddleLeft);
        txtReward.Bold = true;
        return txtReward;
    }
}
