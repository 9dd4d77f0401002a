/*
 * Builds the purchase dialog and passes the player's answer to the store service that opened it.
 * Open lays out the canvas, attaches this component to it and wires the three buttons to Buy,
 * Cancel and Fail. Each of these goes through Close first and calls the store only when Close
 * returns true, so one dialog gives the store at most one answer.
 */
namespace GameBase;

/// <summary>The store's confirmation of a purchase: the product and its localised price, with buy, cancel and fail.</summary>
public sealed class StoreConfirmOverlay : Component
{
    public const int SortOrder = 31500;
    static readonly Color Shade = new(0.02f, 0.03f, 0.06f, 0.78f);
    static readonly Color Card = new(0.95f, 0.95f, 0.97f);
    static readonly Color Ink = new(0.12f, 0.13f, 0.18f);
    static readonly Color Muted = new(0.4f, 0.42f, 0.5f);
    static readonly Color BuyColor = new(0.2f, 0.62f, 0.34f);
    static readonly Color CancelColor = new(0.45f, 0.48f, 0.56f);
    static readonly Color FailColor = new(0.72f, 0.24f, 0.24f);

    StoreService store = null!;
    Product product = null!;
    bool answered;

    public Product Product => product;
    public Text PriceText { get; private set; } = null!;

    internal static StoreConfirmOverlay Open(StoreService store, Product product)
    {
        var canvas = OverlayWidgets.Canvas("StoreConfirm", SortOrder);
        var root = canvas.Transform;
        OverlayWidgets.Backdrop(root, Shade);
        var card = OverlayWidgets.Panel("Card", root, Vector2.Zero, new Vector2(880, 900), Card).Transform;
        var title = OverlayWidgets.Label("Title", card, "Confirm purchase", 58, Ink, new Vector2(0, 340), new Vector2(800, 90));
        title.Bold = true;
        title.OutlineColor = Color.Clear;
        OverlayWidgets.Label("Product", card, product.Id, 50, Muted, new Vector2(0, 220), new Vector2(800, 80)).OutlineColor = Color.Clear;
        var price = OverlayWidgets.Label("Price", card, product.LocalizedPriceString, 84, Ink, new Vector2(0, 90), new Vector2(800, 120));
        price.Bold = true;
        price.OutlineColor = Color.Clear;

        // The component must exist before the buttons, since their handlers are its own methods.
        // Its store and product are null until the lines below set them, so a dialog is made
        // through Open.
        var overlay = canvas.GameObject.AddComponent<StoreConfirmOverlay>();
        overlay.store = store;
        overlay.product = product;
        overlay.PriceText = price;
        OverlayWidgets.Button("Buy", card, "Buy", BuyColor, new Vector2(0, -80), new Vector2(640, 120), overlay.Buy);
        OverlayWidgets.Button("Cancel", card, "Cancel", CancelColor, new Vector2(-165, -250), new Vector2(310, 110), overlay.Cancel);
        OverlayWidgets.Button("Fail", card, "Fail", FailColor, new Vector2(165, -250), new Vector2(310, 110), overlay.Fail);
        OverlayWidgets.Label("Note", card, "Local store: no money is charged.", 34, Muted, new Vector2(0, -380), new Vector2(800, 60)).OutlineColor = Color.Clear;
        return overlay;
    }

    public void Buy()
    {
        if (Close()) store.Bought(product);
    }

    public void Cancel()
    {
        if (Close()) store.Cancelled(product);
    }

    /// <summary>Ends the purchase as the store would on a declined payment.</summary>
    public void Fail()
    {
        if (Close()) store.Declined(product);
    }

    /// <summary>
    /// True for the first answer only. The flag decides this, not the destruction: without it a
    /// second Buy would record a second pending purchase under a new transaction id.
    /// </summary>
    bool Close()
    {
        if (answered) return false;
        answered = true;
        // The component sits on the canvas object, so this takes the whole dialog with it.
        GameObject.Destroy(GameObject);
        return true;
    }
}
