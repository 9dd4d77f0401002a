using Ramparts.Engine.UI.Typesetting;
using TolmarPlugins;

namespace BaseGame;

/// <summary>
/// A rich-text label whose links can be tapped: a tap on a link reports its id. The id of a relic request link
/// ("Cannon_3", a request kind's name and an item value) opens the items that meet it; any other id opens nothing.
/// </summary>
public sealed class TMPTextLinkSelect : Component, IPointerClickHandler
{
    Text? label;

    protected override void Awake()
    {
        label = GetComponent<Text>();
        if (label != null) label.RaycastTarget = true;
    }

    public void OnPointerClick(PointerEvent e)
    {
        if (label == null) return;
        var link = TextMeasure.Of(Engine).LinkAt(label, e.WorldPosition);
        if (link != null) OnSelectLink(link);
    }

    /// <summary>Opens the items of a request link; an id not of the form kind name, underscore, number opens nothing.</summary>
    public void OnSelectLink(string linkId)
    {
        Engine.Log.Info("Select Link: " + linkId);
        if (!RelicTexts.TryReadLink(linkId, out var type, out var value)) return;
        var popup = PopupManager.CreateNewInstance<PopupSystemGameItem>();
        popup.GetComponent<PopupController>()!.ShowPopup();
        popup.GetComponent<PopupGameItemUI>()!.SetGameItemData(type, value);
    }
}
