using GameBase;
using TolmarPlugins;

namespace BaseGame;

/// <summary>
/// The card popup of each family: its title, 35 card slots in rows of seven, the two buttons to summon
/// again for gems (each with its enabled look and price) and the tap-to-close hint; a tap anywhere asks
/// the popup to close.
/// </summary>
public static class SummonPopupTemplate
{
    public const int Columns = 7;
    /// <summary>The bands above and below the cards: the title, the buttons to summon again, the hint.</summary>
    const float PanelWidth = 1040f, TitleBand = 150f, ButtonBand = 200f, HintBand = 90f, Chrome = TitleBand + ButtonBand + HintBand;
    static readonly Vector2 Spacing = new(12, 14);
    static readonly Vector2 AgainSize = new(400, 130);
    static readonly Color GemColor = Color.FromBytes(0x45, 0xD0, 0xF5);

    public static GameObject BuildCannon() => Build<PopupSystemSummonCannon, PopupSummonCannonControl>("PopupSummonCannon", SummonFamily.Cannon);

    public static GameObject BuildGear() => Build<PopupSystemSummonGear, PopupSummonGearControl>("PopupSummonGear", SummonFamily.Gear);

    public static GameObject BuildTechPart() => Build<PopupSystemSummonTechPart, PopupSummonTechPartControl>("PopupSummonTechPart", SummonFamily.TechPart);

    static GameObject Build<TKey, TLogic>(string name, SummonFamily family)
        where TKey : SingletonPopup<TKey>, new() where TLogic : PopupSummonControl<TLogic>, new()
    {
        var root = PopupLayout.Root(name);
        PopupLayout.Backdrop(root.Transform);
        var panel = PopupLayout.Panel(root.Transform, new Vector2(PanelWidth, Chrome + SummonCardTemplate.Size.Y), SummonFamilies.Title(family) + " Summon",
            out var title);
        PinTo(title.RectTransform, 1f, -TitleBand / 2f);
        var p = panel.Transform;
        var logic = new TLogic();

        var cards = GameObject.NewUI("Cards", p);
        var rt = cards.RectTransform!;
        rt.AnchorMin = rt.AnchorMax = rt.Pivot = new Vector2(0.5f, 1f);
        rt.AnchoredPosition = new Vector2(0, -TitleBand);
        rt.SizeDelta = new Vector2(Columns * (SummonCardTemplate.Size.X + Spacing.X), 0);
        var grid = cards.AddComponent(new GridLayoutGroup { CellSize = SummonCardTemplate.Size, Spacing = Spacing, Columns = Columns, FitHeight = true });
        logic.cardLayout = cards.AddComponent(new RewardCardLayout
        {
            grid = grid, frame = panel.RectTransform, chrome = new Vector2(0, Chrome), minFrameHeight = Chrome + SummonCardTemplate.Size.Y,
        });
        for (var i = 0; i < SummonLevels.MaxCards; i++) logic.rewardItems.Add(SummonCardTemplate.Build(cards.Transform, i));

        var tab = ShopSummonControl.Instance!;
        logic.btnOpen11 = Again(p, "BtnOpen11", "x11", tab.summon11Price, -225, logic.Open11, out logic.btnOpen11Active);
        logic.btnOpen35 = Again(p, "BtnOpen35", "x35", tab.summon35Price, 225, logic.Open35, out logic.btnOpen35Active);
        var hint = PopupLayout.Label(p, "TxtTapClose", "Tap to close", Vector2.Zero, new Vector2(700, 70), PopupStyle.BodySize * 0.8f, PopupStyle.Muted);
        PinTo(hint.RectTransform, 0f, HintBand / 2f);
        logic.txtTapClose = hint.GameObject;
        logic.txtTapClose.SetActive(false);

        root.AddComponent<TKey>();
        root.AddComponent(new PopupController { curPopupType = PopupController.PoopupType.PopupCenter });
        root.AddComponent(logic);
        root.AddComponent<Button>().OnClick.AddListener(logic.Close);
        return root;
    }

    /// <summary>Keeps a widget at a fixed distance from the panel's top (1) or bottom (0) edge as the panel fits its rows.</summary>
    static void PinTo(RectTransform rt, float edge, float offset)
    {
        rt.AnchorMin = rt.AnchorMax = new Vector2(0.5f, edge);
        rt.AnchoredPosition = new Vector2(rt.AnchoredPosition.X, offset);
    }

    /// <summary>A button to summon again: its disabled face, the enabled look over it, the card count and the gem price.</summary>
    static GameObject Again(Transform panel, string name, string cards, int price, float x, Action onClick, out GameObject? active)
    {
        var button = PopupLayout.Button(panel, name, "", new Vector2(x, 0), PopupStyle.Off, onClick, out _, AgainSize);
        PinTo(button.GameObject.RectTransform!, 0f, HintBand + ButtonBand / 2f);
        var look = GameObject.NewUI("Active", button.Transform);
        look.RectTransform!.SizeDelta = AgainSize;
        look.AddComponent(new Image { Shape = Shape.RoundedRectangle, Color = PopupStyle.Confirm, CornerRadius = PopupStyle.ButtonRadius, RaycastTarget = false });
        active = look;
        PriceTag(button.Transform, cards, price);
        button.GameObject.SetActive(false);
        return button.GameObject;
    }

    /// <summary>"x11" at the left of a gem button, and the gem price with its diamond at the right.</summary>
    public static Text PriceTag(Transform button, string cards, int price)
    {
        var size = button.GameObject.RectTransform!.SizeDelta;
        PopupLayout.Label(button, "Cards", cards, new Vector2(-size.X / 4f, 0), new Vector2(size.X / 2f, size.Y), 48f, Color.White).Bold = true;
        var gem = GameObject.NewUI("Gem", button);
        gem.RectTransform!.AnchoredPosition = new Vector2(size.X / 20f, 0);
        gem.RectTransform.SizeDelta = new Vector2(44, 44);
        gem.AddComponent(new Image { Shape = Shape.Diamond, Color = GemColor, RaycastTarget = false });
        var label = PopupLayout.Label(button, "Price", price.ToString(System.Globalization.CultureInfo.InvariantCulture),
            new Vector2(size.X / 4f + 20f, 0), new Vector2(size.X / 2f - 40f, size.Y), 42f, Color.White);
        label.Bold = true;
        return label;
    }
}
