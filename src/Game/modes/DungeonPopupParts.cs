using TolmarPlugins;

namespace BaseGame;

/// <summary>The parts the dungeon's cards and popups share: the advert mark and the row of tries with its play buttons.</summary>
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
}
