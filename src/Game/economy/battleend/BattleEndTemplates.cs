/*
 * Puts together the object trees of three battle-end popups and wires each to the control that
 * runs it. Each build method makes a root with a backdrop, a panel and a PopupController, then
 * hands the texts, anchors and cards it creates to its control through public fields. The controls
 * write the changing texts, roll the cards and decide when a tap counts, so many labels start
 * empty here. The supply and win popups take their card counts from the battle-end settings, and
 * their controls join the root only after their fields are filled.
 */
using GameBase;
using TolmarPlugins;
using Utils;

namespace BaseGame;

/// <summary>
/// The popups of a battle's end. The defeat popup: its title, a line on what a defeat does and the
/// tap-to-close hint (a tap anywhere closes it once the hint shows). The supply offer: the gems, the gold,
/// the gear cards, the advert button and a close button. The chapter-win popup: falling stars, the reward
/// of the chapter won with its card slots, the next chapter's icon and name, and the countdown (a tap
/// anywhere goes on once it shows).
/// </summary>
public static class BattleEndTemplates
{
    static readonly Color AdColor = Color.FromBytes(0xE0, 0x9A, 0x2E);
    static readonly Color StarColor = Color.FromBytes(0xFF, 0xE0, 0x66);

    public static GameObject BuildDefeat()
    {
        var root = PopupLayout.Root("PopupDefeat");
        PopupLayout.Backdrop(root.Transform);
        var panel = PopupLayout.Panel(root.Transform, new Vector2(900, 620), "DEFEAT", out var title);
        title.Color = PopupStyle.Danger;
        root.AddComponent<PopupSystemDefeat>();
        var controller = root.AddComponent(new PopupController { curPopupType = PopupController.PoopupType.PopupCenter });
        PopupLayout.Label(panel.Transform, "Message", "The wall has fallen. The block of stages starts over.", new Vector2(0, 20),
            new Vector2(800, 200), PopupStyle.BodySize, PopupStyle.Body);
        var hint = PopupLayout.Label(panel.Transform, "TxtTapToClose", "Tap to close", new Vector2(0, -220), new Vector2(600, 70), 38f, PopupStyle.Muted);
        // The hint's active state is the gate for closing: the control's timer hides it for the
        // first second, and Close does nothing while it is hidden.
        var logic = root.AddComponent(new PopupDefeatControl { popupControl = controller, txtTapToClose = hint.GameObject });
        root.AddComponent<Button>().OnClick.AddListener(logic.Close);
        return root;
    }

    public static GameObject BuildLoseReward()
    {
        var settings = ContentRegistry.Current.Get(ContentFiles.BattleEnd);
        var root = PopupLayout.Root("PopupLoseReward");
        PopupLayout.Backdrop(root.Transform);
        var panel = PopupLayout.Panel(root.Transform, new Vector2(960, 1000), "Supply Crate", out _);
        root.AddComponent<PopupSystemLoseReward>();
        // This must sit on the same object as the reward control, which finds it with GetComponent
        // to close the popup after the payout.
        var controller = root.AddComponent(new PopupController { curPopupType = PopupController.PoopupType.PopupCenter });
        var logic = new PopupLoseRewardControl();
        PopupLayout.Label(panel.Transform, "Message", "Watch an advert for the drone's supplies.", new Vector2(0, 330), new Vector2(860, 70), 38f, PopupStyle.Body);
        PopupLayout.Icon(panel.Transform, "IconGem", "icon_gem", new Vector2(-300, 190), new Vector2(90, 90));
        logic.txtRwGemValue = Amount(panel.Transform, "TxtRwGemValue", new Vector2(-160, 190));
        PopupLayout.Icon(panel.Transform, "IconGold", "icon_gold", new Vector2(100, 190), new Vector2(90, 90));
        logic.txtRwGoldValue = Amount(panel.Transform, "TxtRwGoldValue", new Vector2(240, 190));
        var row = GameObject.NewUI("RwItemList", panel.Transform);
        row.RectTransform!.AnchoredPosition = new Vector2(0, -40);
        for (var i = 0; i < settings.supplyGearCards; i++)
        {
            var view = PieceCardTemplate.Build(row.Transform, "Gear" + i);
            // Centres the row on its parent with 150 between cards: three cards stand at -150, 0
            // and 150, four at -225, -75, 75 and 225. Dividing by 2f keeps the half step an even
            // count needs.
            view.RectTransform!.AnchoredPosition = new Vector2((i - (settings.supplyGearCards - 1) / 2f) * 150f, 0);
            // The control's Start rolls the cards in this list and its advert callback pays out
            // the same ones, so a card left out of it would be neither rolled nor granted.
            logic.rwItemList.Add(view.GameObject.AddComponent(new LoseRwItemControl { view = view }));
        }
        PopupLayout.Button(panel.Transform, "BtnClaimAds", "Watch AD", new Vector2(0, -300), AdColor, logic.ClaimAds, out _, new Vector2(420, 130));
        // Closing this way uses up none of the day's offers; only the advert's callback counts one
        // down.
        PopupLayout.CloseButton(panel, controller.ClosePopup);
        root.AddComponent(logic);
        return root;
    }

    /// <summary>
    /// An empty bold figure that the control's Start fills in; left alignment keeps its start
    /// beside the icon however long the number gets.
    /// </summary>
    static Text Amount(Transform parent, string name, Vector2 at)
    {
        var text = PopupLayout.Label(parent, name, "", at, new Vector2(200, 80), 52f, PopupStyle.Title, TextAlign.MiddleLeft);
        text.Bold = true;
        return text;
    }

    public static GameObject BuildWinReward()
    {
        var settings = ContentRegistry.Current.Get(ContentFiles.BattleEnd);
        var root = PopupLayout.Root("PopupWinReward");
        PopupLayout.Backdrop(root.Transform);
        var panel = PopupLayout.Panel(root.Transform, new Vector2(1000, 1500), "VICTORY!", out _);
        root.AddComponent<PopupSystemWinReward>();
        var controller = root.AddComponent(new PopupController { curPopupType = PopupController.PoopupType.PopupCenter });
        var logic = new PopupWinRewardControl { popupControl = controller };
        // The control picks icon and name by (chapter - 1) modulo each list's own length, so the
        // lists may differ in length and start over: with three names, chapter 4 shows the first
        // again.
        logic.chapterIconSprites.AddRange(settings.chapterIcons);
        logic.chapterName.AddRange(settings.chapterNames);

        var cover = GameObject.NewUI("CoverPos", panel.Transform);
        cover.RectTransform!.Stretch();
        logic.coverPos = cover.Transform;
        // Seven start points 140 apart, from -420 to 420, so the row is centred; changing the
        // count means changing the first offset too. Each new star starts from one of them at
        // random.
        for (var i = 0; i < 7; i++) logic.starInitPos.Add(PopupLayout.Anchor(panel.Transform, "StarInit" + i, new Vector2(-420 + 140 * i, 660)).Transform);
        logic.starEndPos = PopupLayout.Anchor(panel.Transform, "StarEnd", new Vector2(0, -700)).Transform;
        // Called only when the star pool is empty; the control adds the falling behaviour to what
        // this returns.
        logic.starTemplate = parent => PopupLayout.Box(parent, "Star", Vector2.Zero, new Vector2(34, 34), StarColor, Shape.Star).GameObject;

        // This is the reward's final place. UpdateUIData first moves it to where the chapter block
        // stands, and it slides back here when the next chapter appears.
        var reward = PopupLayout.Anchor(panel.Transform, "RewardObj", new Vector2(0, 330));
        logic.rewardObj = reward.Transform;
        logic.txtChapterReward = PopupLayout.Label(reward.Transform, "TxtChapterReward", "", new Vector2(0, 130), new Vector2(800, 70), 44f, PopupStyle.Body);
        logic.txtChapterReward.Bold = true;
        var row = GameObject.NewUI("RwItemListPos", reward.Transform);
        row.RectTransform!.SizeDelta = new Vector2(900, PieceCardTemplate.Size.Y);
        // One column per slot keeps the cards in a single row; the settings allow zero slots,
        // hence the minimum of one. The control looks the grid up on this same object to lay it
        // out again as each card appears.
        row.AddComponent(new GridLayoutGroup { CellSize = PieceCardTemplate.Size, Spacing = new Vector2(24, 0), Columns = Math.Max(1, settings.winCardSlots) });
        logic.rwItemListPos = row.Transform;
        for (var i = 0; i < settings.winCardSlots; i++)
        {
            var view = PieceCardTemplate.Build(row.Transform, "Slot" + i);
            logic.rwItemList.Add(view.GameObject.AddComponent(new WinRwItemControl { view = view, claimed = view.claimed }));
        }

        var chapter = PopupLayout.Anchor(panel.Transform, "ChapterInfo", new Vector2(0, -230));
        logic.chapterInfo = chapter.Transform;
        PopupLayout.Label(chapter.Transform, "Caption", "NEXT", new Vector2(0, 170), new Vector2(400, 60), 36f, PopupStyle.Muted).Bold = true;
        // The empty icon holds the place until UpdateUIData applies the sprite of the chapter now
        // current.
        logic.chapterIconImage = PopupLayout.Icon(chapter.Transform, "ChapterIcon", "icon_empty", Vector2.Zero, new Vector2(200, 200));
        logic.txtChapterName = PopupLayout.Label(chapter.Transform, "TxtChapterName", "", new Vector2(0, -160), new Vector2(900, 80), 50f, PopupStyle.Title);
        logic.txtChapterName.Bold = true;
        logic.txtTapToContinue = PopupLayout.Label(panel.Transform, "TxtTapToContinue", "", new Vector2(0, -620), new Vector2(800, 70), 40f, PopupStyle.Body);
        root.AddComponent(logic);
        // The whole popup takes the tap, but NextChapter returns unless the countdown text is
        // active, and it hides that text first, so a tap and the countdown's end cannot both
        // restart the campaign.
        root.AddComponent<Button>().OnClick.AddListener(logic.NextChapter);
        return root;
    }
}
