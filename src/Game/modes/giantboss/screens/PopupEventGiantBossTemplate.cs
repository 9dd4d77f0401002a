/*
 * Builds the object tree of the event's main screen and wires it to a PopupEventGiantBossUI, which
 * fills in the values once it runs. Build lays the panel out from top to bottom, storing in the
 * logic object's fields the parts that change later; Row, Mark and PlayButton make the repeated
 * pieces. Parts that exclude each other are placed on the same spot, and the logic decides which
 * one shows. Captions are fixed here, while amounts start empty and pictures are placeholders.
 */
using System.Globalization;
using GameBase;
using TolmarPlugins;

namespace BaseGame;

/// <summary>
/// The event's main screen: the season title, the league badge and name beside the boss level, the player's rank
/// points and event points, the time left (or "Season over") beside the shop button, the ten room rows, and along the bottom the play buttons
/// (key, or advert and gems) or the end button.
/// </summary>
public static class PopupEventGiantBossTemplate
{
    /// <summary>
    /// The number of row objects built. The logic hides rows beyond the room's member count, and
    /// members beyond this number would get no row.
    /// </summary>
    public const int Rows = 10;
    static readonly Vector2 PanelSize = new(1000, 1780);
    static readonly Vector2 RowSize = new(920, 96);
    /// <summary>
    /// Row i sits at 330 - i * 104, so the first is at 330 and the tenth at -606. With rows 96
    /// high, the step leaves a gap of 8; more rows or a larger step would run into the buttons at
    /// -760.
    /// </summary>
    const float FirstRowY = 330f, RowStep = 104f;
    static readonly Vector2 PlaySize = new(300, 130);
    static readonly Color PlayerRow = Color.FromBytes(0x3A, 0x4F, 0x7A);
    static readonly Color UpColor = Color.FromBytes(0x5F, 0xD3, 0x7A);
    static readonly Color DownColor = Color.FromBytes(0xE0, 0x5A, 0x5A);

    public static GameObject Build()
    {
        var root = PopupLayout.Root("PopupEventBossGiant");
        PopupLayout.Backdrop(root.Transform);
        var panel = PopupLayout.Panel(root.Transform, PanelSize, "", out var title);
        root.AddComponent<PopupSystemEventBossGiant>();
        // Must sit on the same object as the logic, which looks it up with GetComponent to close
        // the screen or to start a fight from it.
        var controller = root.AddComponent(new PopupController { curPopupType = PopupController.PoopupType.PopupCenter });
        var logic = new PopupEventGiantBossUI { lblEvent = title };
        var p = panel.Transform;

        logic.imgRank = PopupLayout.Icon(p, "ImgRank", "league_bronze", new Vector2(-390, 680), new Vector2(110, 110));
        // Holds the league's name here, whereas the lblRank of a room row holds a member's place.
        logic.lblRank = PopupLayout.Label(p, "LblRank", "", new Vector2(-170, 680), new Vector2(300, 70), 40f, PopupStyle.Body, TextAlign.MiddleLeft);
        logic.lblRank.Bold = true;
        logic.lblBossLevel = PopupLayout.Label(p, "LblBossLevel", "", new Vector2(290, 680), new Vector2(320, 70), 44f, PopupStyle.Title, TextAlign.MiddleRight);
        logic.lblBossLevel.Bold = true;

        PopupLayout.Icon(p, "IconRankPoint", "icon_rank_point", new Vector2(-400, 570), new Vector2(64, 64));
        PopupLayout.Label(p, "RankPointCaption", "Rank points", new Vector2(-250, 570), new Vector2(220, 56), 30f, PopupStyle.Muted, TextAlign.MiddleLeft);
        logic.lblRankPoint = PopupLayout.Label(p, "LblRankPoint", "", new Vector2(-60, 570), new Vector2(160, 56), 38f, PopupStyle.Body, TextAlign.MiddleLeft);
        PopupLayout.Icon(p, "IconEventPoint", "icon_event_point", new Vector2(80, 570), new Vector2(64, 64));
        PopupLayout.Label(p, "EventPointCaption", "Event points", new Vector2(230, 570), new Vector2(220, 56), 30f, PopupStyle.Muted, TextAlign.MiddleLeft);
        logic.lblEventPoint = PopupLayout.Label(p, "LblEventPoint", "", new Vector2(420, 570), new Vector2(160, 56), 38f, PopupStyle.Body, TextAlign.MiddleLeft);

        var time = PopupLayout.Anchor(p, "TimeRemain", new Vector2(0, 470));
        PopupLayout.Label(time.Transform, "Caption", "Ends in", new Vector2(-120, 0), new Vector2(200, 56), 34f, PopupStyle.Muted, TextAlign.MiddleRight);
        logic.lblTimeRemain = PopupLayout.Label(time.Transform, "Time", "", new Vector2(150, 0), new Vector2(260, 56), 38f, PopupStyle.Title, TextAlign.MiddleLeft);
        logic.timeRamianObj = time;
        // Shares its spot with the TimeRemain block; ShowButtons shows one and hides the other,
        // depending on whether the season is marked ended.
        var over = PopupLayout.Label(p, "EndTime", "Season over", new Vector2(0, 470), new Vector2(500, 56), 38f, PopupStyle.Danger);
        over.Bold = true;
        logic.endTimeObj = over.GameObject;

        PopupLayout.Button(p, "BtnShop", "SHOP", new Vector2(380, 470), PopupStyle.Neutral, logic.ShopExchangeAction, out _, new Vector2(180, 80));
        // The order in the list matters: the logic gives entry i the room member of place i + 1.
        for (var i = 0; i < Rows; i++) logic.listPlayerRank.Add(Row(p, i));

        // One parent for the three play buttons, so the logic can hide them together when the
        // season ends.
        var start = PopupLayout.Anchor(p, "StartButtons", new Vector2(0, -760));
        // The key button is centred and overlaps the two below it, which works because ShowButtons
        // shows either the key button or the advert and gem pair. That pair stands 340 apart,
        // leaving 40 between buttons 300 wide.
        logic.btnPlayKey = PlayButton(start.Transform, "BtnPlayKey", "FIGHT", Vector2.Zero, logic.EventKeyAction, out logic.lblKeyRemain);
        logic.btnPlayAds = PlayButton(start.Transform, "BtnPlayAds", "AD FIGHT", new Vector2(-170, 0), logic.EventAdsAction, out logic.lblAdsRemain);
        logic.btnPlayGem = PlayButton(start.Transform, "BtnPlayGem", "GEM FIGHT", new Vector2(170, 0), logic.EventGemAction, out logic.lblGemPlay);
        logic.startBtnObj = start;
        // Lies over the play buttons' place and starts hidden, as the season is taken to be
        // running until the logic finds it ended.
        var end = PopupLayout.Button(p, "BtnEndSeason", "END SEASON", new Vector2(0, -760), PopupStyle.Danger, logic.EndEventAction, out _, new Vector2(420, 130));
        logic.endBtnObj = end.GameObject;
        end.GameObject.SetActive(false);
        over.GameObject.SetActive(false);

        PopupLayout.CloseButton(panel, controller.ClosePopup);
        // Attached only after the fields and the row list are filled, because the logic reads them
        // when it runs.
        root.AddComponent(logic);
        return root;
    }

    /// <summary>A play button: its caption above and the plays left or the price below.</summary>
    static Button PlayButton(Transform parent, string name, string caption, Vector2 at, Action onClick, out Text? amount)
    {
        // The button's own text stays empty because two labels replace it, one above the centre
        // and one below. The amount label goes back to the caller, which stores it straight in a
        // field of the logic.
        var button = PopupLayout.Button(parent, name, "", at, PopupStyle.Confirm, onClick, out _, PlaySize);
        var t = button.Transform;
        PopupLayout.Label(t, "Caption", caption, new Vector2(0, 26), new Vector2(PlaySize.X, 60), 38f, Color.White).Bold = true;
        amount = PopupLayout.Label(t, "Amount", "", new Vector2(0, -30), new Vector2(PlaySize.X, 50), 32f, Color.White);
        return button;
    }

    /// <summary>A room row: place, wall picture, name, rank points, the league mark with its badge, and the place's prize button.</summary>
    static PlayerRankCellUI Row(Transform panel, int index)
    {
        var go = GameObject.NewUI("Rank" + index.ToString(CultureInfo.InvariantCulture), panel);
        go.RectTransform!.AnchoredPosition = new Vector2(0, FirstRowY - index * RowStep);
        go.RectTransform.SizeDelta = RowSize;
        var t = go.Transform;
        // These two fields are background colours despite their names; SetPlayerData picks
        // sprPlayer for the player's own row and sprNormal for the others.
        var cell = new PlayerRankCellUI { sprNormal = PopupStyle.Row, sprPlayer = PlayerRow };
        cell.imgBg = PopupLayout.Box(t, "Bg", Vector2.Zero, RowSize, PopupStyle.Row);
        cell.lblRank = PopupLayout.Label(t, "LblRank", "", new Vector2(-410, 0), new Vector2(70, 80), 38f, PopupStyle.Title);
        cell.lblRank.Bold = true;
        cell.imgWall = PopupLayout.Icon(t, "ImgWall", "wall_stone", new Vector2(-330, 0), new Vector2(72, 72));
        cell.lblUserName = PopupLayout.Label(t, "LblUserName", "", new Vector2(-130, 0), new Vector2(320, 80), 34f, PopupStyle.Body, TextAlign.MiddleLeft);
        cell.lblPoint = PopupLayout.Label(t, "LblPoint", "", new Vector2(110, 0), new Vector2(160, 80), 34f, PopupStyle.Body, TextAlign.MiddleRight);
        // Up, Down and Normal share one spot at x = 240, and SetPlayerData leaves one of them
        // visible. The badge beside them becomes that of the league the place leads to.
        cell.upStatus = Mark(t, "Up", UpColor, 0f);
        cell.downStatus = Mark(t, "Down", DownColor, 180f);
        cell.normalStatus = PopupLayout.Box(t, "Normal", new Vector2(240, 0), new Vector2(30, 12), PopupStyle.Muted, Shape.Rectangle).GameObject;
        cell.iconRank = PopupLayout.Icon(t, "IconRank", "league_bronze", new Vector2(310, 0), new Vector2(64, 64));
        // The button's face is transparent, so the chest placed on it is what the player sees. Its
        // action passes on the cell's _rank, which SetPlayerData sets.
        var prize = PopupLayout.Button(t, "BtnPrize", "", new Vector2(400, 0), Color.Clear, cell.TopRankPrizeAction, out _, new Vector2(80, 80));
        PopupLayout.Icon(prize.Transform, "Chest", "chest_place", Vector2.Zero, new Vector2(64, 56));
        go.AddComponent(cell);
        return cell;
    }

    /// <summary>A triangle mark pointing up, or turned about to point down.</summary>
    static GameObject Mark(Transform row, string name, Color color, float turn)
    {
        var mark = PopupLayout.Box(row, name, new Vector2(240, 0), new Vector2(40, 34), color, Shape.Triangle);
        // A turn of 0 leaves the triangle pointing up for a rise; 180 turns it upside down for a
        // fall.
        mark.Transform.LocalRotation = turn;
        mark.GameObject.SetActive(false);
        return mark.GameObject;
    }
}
