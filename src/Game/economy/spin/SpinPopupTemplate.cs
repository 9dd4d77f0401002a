/*
 * Builds the spin popup's object tree in code and wires it to its control. The slot count comes
 * from the spin content, so the number of cards follows the authored wheel. One PopupSpinControl
 * is created early, receives the wheel, cards, button, advert mark and label as they are built,
 * and is attached to the root last, with its references filled.
 */
using GameBase;
using TolmarPlugins;
using Utils;

namespace BaseGame;

/// <summary>
/// The wheel popup: a round wheel with a reward card per slot standing round its rim (the cards turn with
/// it), the pointer at the top that marks the won slot, the spin button with its advert mark, the spins
/// left under it, and a close button.
/// </summary>
public static class SpinPopupTemplate
{
    static readonly Vector2 PanelSize = new(1000, 1600);
    /// <summary>
    /// WheelY is the shared centre height of wheel and hub, and the pointer is placed from it, so
    /// the three move together.
    /// </summary>
    const float WheelSize = 800f, CardRadius = 290f, WheelY = 170f;
    static readonly Color WheelFill = Color.FromBytes(0x33, 0x2A, 0x4A);
    static readonly Color WheelRim = Color.FromBytes(0xC7, 0x7D, 0xFF);
    static readonly Color AdMark = Color.FromBytes(0xFF, 0xD1, 0x66);

    public static GameObject Build()
    {
        var slots = ContentRegistry.Current.Get(ContentFiles.Spin).rewardList.Count;
        var root = PopupLayout.Root("PopupSpin");
        PopupLayout.Backdrop(root.Transform);
        var panel = PopupLayout.Panel(root.Transform, PanelSize, "Lucky Spin", out _);
        root.AddComponent<PopupSystemSpin>();
        root.AddComponent(new PopupController { curPopupType = PopupController.PoopupType.PopupCenter });
        var logic = new PopupSpinControl();

        var wheel = PopupLayout.Box(panel.Transform, "Wheel", new Vector2(0, WheelY), new Vector2(WheelSize, WheelSize), WheelFill, Shape.Circle);
        wheel.OutlineColor = WheelRim;
        wheel.OutlineWidth = 10f;
        logic.wheel = wheel.Transform;
        // Counts places, not positions in rewardList, so itemList[n] is the card at place n,
        // matching a slot's index.
        for (var place = 0; place < slots; place++)
        {
            // CardAngle answers in degrees, Cos and Sin take radians. With 8 slots, place 0 is at
            // 90 degrees, (0, 290), and place 2 at 0 degrees, (290, 0).
            var angle = SpinDraw.CardAngle(slots, place) * MathF.PI / 180f;
            var card = GameEngine.Current.Templates.Instantiate(RewardCardTemplate.Name, wheel.Transform);
            card.RectTransform!.AnchoredPosition = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * CardRadius;
            logic.itemList.Add(card.GetComponent<RewardItemControl>()!);
        }
        // Hub and pointer hang on the panel because SpinWheelTurn rotates the wheel and
        // counter-rotates every child of it.
        var hub = PopupLayout.Box(panel.Transform, "Hub", new Vector2(0, WheelY), new Vector2(150, 150), WheelRim, Shape.Circle);
        PopupLayout.Label(hub.Transform, "Label", "SPIN", Vector2.Zero, new Vector2(150, 150), 40f, PopupStyle.PanelFill).Bold = true;
        // Centre height is 170 + 400 - 20 = 550, 20 inside the wheel's top edge.
        var pointer = PopupLayout.Box(panel.Transform, "Pointer", new Vector2(0, WheelY + WheelSize / 2f - 20f), new Vector2(70, 110), AdMark, Shape.Diamond);
        pointer.OutlineColor = PopupStyle.PanelFill;
        pointer.OutlineWidth = 4f;

        logic.btnSpin = PopupLayout.Button(panel.Transform, "BtnSpin", "SPIN", new Vector2(0, -450), PopupStyle.Confirm, logic.SpinAd, out _, new Vector2(360, 130));
        logic.iconAd = PopupLayout.Box(logic.btnSpin.Transform, "IconAd", new Vector2(150, 55), new Vector2(84, 48), AdMark).GameObject;
        PopupLayout.Label(logic.iconAd.Transform, "Label", "AD", Vector2.Zero, new Vector2(84, 48), 30f, PopupStyle.PanelFill).Bold = true;
        logic.txtRemaining = PopupLayout.Label(panel.Transform, "TxtRemaining", "", new Vector2(0, -570), new Vector2(500, 70), 40f, PopupStyle.Body);
        PopupLayout.CloseButton(panel, logic.ClosePopup);
        root.AddComponent(logic);
        return root;
    }
}
