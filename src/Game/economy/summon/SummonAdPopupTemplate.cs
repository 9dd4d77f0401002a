/*
 * Builds the popup that offers a free summon for watching an advert. The three public methods each
 * pair a popup key type with its control type and pass them to the shared Build, which creates the
 * panel, the control and the widgets the control writes to. The Watch button calls the control's
 * ShowAds, and the close button goes to the PopupController.
 */
using GameBase;
using TolmarPlugins;

namespace BaseGame;

/// <summary>The advert summon popup of each family: the size of this free summon, the next one's, the advert button and a close button.</summary>
public static class SummonAdPopupTemplate
{
    static readonly Vector2 PanelSize = new(860, 860);
    static readonly Color AdMark = Color.FromBytes(0xFF, 0xD1, 0x66);

    public static GameObject BuildCannon() =>
        Build<PopupSystemSummonCannonAd, PopupSummonCannonAdsControl>("PopupSummonCannonAd", SummonFamily.Cannon);

    public static GameObject BuildGear() =>
        Build<PopupSystemSummonGearAd, PopupSummonGearAdsControl>("PopupSummonGearAd", SummonFamily.Gear);

    public static GameObject BuildTechPart() =>
        Build<PopupSystemSummonTechPartAd, PopupSummonTechPartAdsControl>("PopupSummonTechPartAd", SummonFamily.TechPart);

    /// <summary>
    /// TKey is the component that identifies the popup and TLogic runs it. SummonPopups.OpenAdvert
    /// opens the popups by the same pairs, so a pair changed here must change there too.
    /// </summary>
    static GameObject Build<TKey, TLogic>(string name, SummonFamily family)
        where TKey : SingletonPopup<TKey>, new() where TLogic : PopupSummonAdsControl<TLogic>, new()
    {
        var root = PopupLayout.Root(name);
        PopupLayout.Backdrop(root.Transform);
        var panel = PopupLayout.Panel(root.Transform, PanelSize, "Free Summon", out _);
        var p = panel.Transform;
        root.AddComponent<TKey>();
        var controller = root.AddComponent(new PopupController { curPopupType = PopupController.PoopupType.PopupCenter });
        // Created ahead of the widgets because the Watch button binds to its ShowAds, and after
        // the controller because it holds a reference to it.
        var logic = new TLogic { popupController = controller };
        PopupLayout.Label(p, "Line", "Watch an advert for a free " + SummonFamilies.Title(family).ToLowerInvariant() + " summon",
            new Vector2(0, 230), new Vector2(760, 110), 40f, PopupStyle.Body);
        logic.txtSummonAdsCounter = PopupLayout.Label(p, "TxtSummonAdsCounter", "", new Vector2(0, 70), new Vector2(500, 150), 110f, PopupStyle.Title);
        logic.txtSummonAdsCounter.Bold = true;
        logic.txtDescription = PopupLayout.Label(p, "TxtDescription", "", new Vector2(0, -60), new Vector2(700, 70), 38f, PopupStyle.Muted);
        var watch = PopupLayout.Button(p, "BtnWatch", "Watch", new Vector2(0, -240), PopupStyle.Confirm, logic.ShowAds, out _, new Vector2(420, 140));
        var mark = GameObject.NewUI("IconAd", watch.Transform);
        // Half the button is 210 by 70, so a mark of 90 by 52 centred here overhangs its top right
        // corner by 5 to the right and 16 upwards.
        mark.RectTransform!.AnchoredPosition = new Vector2(170, 60);
        mark.RectTransform.SizeDelta = new Vector2(90, 52);
        mark.AddComponent(new Image { Shape = Shape.RoundedRectangle, Color = AdMark, CornerRadius = 14f, RaycastTarget = false });
        PopupLayout.Label(mark.Transform, "Label", "AD", Vector2.Zero, new Vector2(90, 52), 32f, PopupStyle.PanelFill).Bold = true;
        PopupLayout.CloseButton(panel, controller.ClosePopup);
        // Added last, so the control joins the popup with its controller and texts already set.
        root.AddComponent(logic);
        return root;
    }
}
