using Utils;

namespace GameBase;

/// <summary>
/// The wall's upgrade button beside the board's buy button: press to buy a wall level, hold to keep
/// buying. It shows the next level and its price, dimmed while the gold is short; the label is rebuilt
/// only when the price or the affordability changes.
/// </summary>
public sealed class WallUpgradeButton : Component
{
    Text label = null!;
    Button button = null!;
    double shownPrice = -1;
    bool shownAffordable;

    /// <summary>Builds the button's canvas under <paramref name="parent"/>, pressing and releasing on <paramref name="wall"/>.</summary>
    public static WallUpgradeButton Build(Transform parent, WallControl wall)
    {
        var canvas = Canvas.Create("WallUpgradeCanvas", HomeSceneBuilder.CanvasSortOrder - 1, parent);
        var go = GameObject.NewUI("BtnUpWall", canvas.Transform);
        var rt = go.RectTransform!;
        rt.AnchorMin = rt.AnchorMax = new Vector2(0.5f, 0);
        rt.Pivot = new Vector2(0.5f, 0);
        rt.AnchoredPosition = new Vector2(375, HomeLayout.TabBarHeight + 24);
        rt.SizeDelta = new Vector2(300, 130);
        go.AddComponent(new Image { Shape = Shape.RoundedRectangle, Color = new Color(0.62f, 0.42f, 0.2f), CornerRadius = 24f });
        var view = go.AddComponent<WallUpgradeButton>();
        view.button = go.AddComponent<Button>();
        var text = GameObject.NewUI("Label", go.Transform);
        text.RectTransform!.SizeDelta = new Vector2(280, 120);
        view.label = text.AddComponent(new Text { FontSize = 34f, Color = Color.White, Bold = true });
        view.button.OnDown.AddListener(wall.BtnUpWallDown);
        view.button.OnUp.AddListener(wall.BtnUpWallUp);
        return view;
    }

    protected override void LateUpdate()
    {
        if (!DataManager.HasInstance || DataManager.Instance!.UserData is not { } data) return;
        var price = WallControl.Instance!.UpgradePrice;
        var affordable = data.Currency.Gold >= price;
        if (price == shownPrice && affordable == shownAffordable) return;
        shownPrice = price;
        shownAffordable = affordable;
        label.Value = "UPGRADE WALL\n" + Number.Format(price);
        button.Interactable = affordable;
    }
}
