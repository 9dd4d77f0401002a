using GameBase;
using TolmarPlugins;

namespace BaseGame;

/// <summary>
/// Builds the craft request panel between the craft panel's head and the board: a caption, the row of
/// requested items, the wall points the step pays, and the claim button with its pointing hand, which
/// points up at it from below.
/// </summary>
public static class CraftRequestLayout
{
    const float Top = -685f, Height = 150f, Width = 1000f;
    static readonly Color CardColor = new(0.09f, 0.1f, 0.15f, 0.9f);
    static readonly Color ClaimColor = new(0.24f, 0.62f, 0.4f);
    static readonly Color Muted = new(0.62f, 0.66f, 0.76f);

    public static CraftRequestUI Build(Transform panel, CraftManager craft)
    {
        CraftRequestCellTemplate.Register(craft.Engine);
        var card = HomeUiKit.Rect("CraftRequest", panel, new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0, Top), new Vector2(Width, Height));
        HomeUiKit.Box(card, CardColor, Shape.RoundedRectangle, 26).RaycastTarget = false;
        var ui = new CraftRequestUI { craftAssetData = craft.craftAssetData };
        HomeUiKit.Label(At(card, "Caption", -420, 0, new Vector2(140, 110)), "Wanted", 30, Muted, bold: true);
        var cells = At(card, "Cells", -160, 0, new Vector2(380, CraftRequestCellTemplate.Size.Y));
        ui.cellLayout = cells.GameObject.AddComponent(new GridLayoutGroup { Columns = CraftAssetData.MostRequestItems, CellSize = CraftRequestCellTemplate.Size, Spacing = new Vector2(12, 0) });
        ui.cellParent = cells;

        var pay = At(card, "Pay", 140, 0, new Vector2(180, 110));
        var icon = HomeUiKit.Box(At(pay, "Icon", -45, 0, new Vector2(64, 64)), Color.White);
        icon.RaycastTarget = false;
        SpriteLooks.Shared.Apply(icon, null, "icon_wall_point");
        ui.lblPoint = HomeUiKit.Label(At(pay, "LblPoint", 40, 0, new Vector2(100, 70)), "", 44, HomeUiKit.TextColor, TextAlign.MiddleLeft, true);

        var claim = At(card, "BtnClaimPoint", 380, 0, new Vector2(200, 110));
        ui.btnClaimPoint = HomeUiKit.Button(claim, ClaimColor, "Claim", 40, () => CraftManager.Instance!.craftRequestUI!.ClaimWallPoint());
        ui.btnClaimPoint.Interactable = false;
        var hand = HintLayerLayout.Hand("HandClaimPoint", claim, bobs: true);
        var rt = hand.RectTransform!;
        rt.AnchoredPosition = new Vector2(40, -30);
        rt.LocalScale = new Vector2(0.55f, -0.55f);
        ui.handClaimPoint = hand;
        card.GameObject.AddComponent(ui);
        return ui;
    }

    /// <summary>Moves the claim button's hand above everything built after the panel (the board), keeping where it points.</summary>
    public static void RaiseHand(CraftRequestUI ui, Transform panel)
    {
        var hand = ui.handClaimPoint?.Transform;
        if (hand == null) return;
        hand.SetParent(panel, worldPositionStays: true);
        hand.SetAsLastSibling();
    }

    static RectTransform At(RectTransform parent, string name, float x, float y, Vector2 size) =>
        HomeUiKit.Rect(name, parent, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(x, y), size);
}
