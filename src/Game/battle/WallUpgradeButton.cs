using Utils;

namespace GameBase;

/// <summary>
/// The wall's upgrade button at the bottom of the battle screen, with the player's gold beside it: press
/// to buy a wall level, hold to keep buying. The labels are rebuilt only when gold or price change.
/// </summary>
public sealed class WallUpgradeButton : Component
{
    Text price = null!;
    Text gold = null!;
    Button button = null!;
    double shownPrice = -1, shownGold = -1;

    /// <summary>Builds the button's canvas under <paramref name="parent"/>, pressing and releasing on <paramref name="wall"/>.</summary>
    public static WallUpgradeButton Build(Transform parent, WallControl wall)
    {
        var canvas = GameObject.NewUI("WallUpgradeCanvas", parent);
        canvas.AddComponent(new Canvas { SortOrder = 5 });

        var go = GameObject.NewUI("BtnUpWall", canvas.Transform);
        var rt = go.RectTransform!;
        rt.AnchoredPosition = new Vector2(200, -760);
        rt.SizeDelta = new Vector2(460, 150);
        go.AddComponent(new Image { Shape = Shape.RoundedRectangle, Color = new Color(0.22f, 0.55f, 0.3f), CornerRadius = 28f });
        var view = go.AddComponent<WallUpgradeButton>();
        view.button = go.AddComponent<Button>();
        view.price = Label(go.Transform, "Price", new Vector2(0, 0), new Vector2(420, 130), 44f);

        var goldGo = GameObject.NewUI("Gold", canvas.Transform);
        goldGo.RectTransform!.AnchoredPosition = new Vector2(-290, -760);
        goldGo.RectTransform.SizeDelta = new Vector2(420, 150);
        goldGo.AddComponent(new Image { Shape = Shape.RoundedRectangle, Color = new Color(0.16f, 0.16f, 0.2f, 0.9f), CornerRadius = 28f });
        view.gold = Label(goldGo.Transform, "Value", Vector2.Zero, new Vector2(380, 130), 46f);
        view.gold.Color = new Color(1f, 0.85f, 0.3f);

        view.button.OnDown.AddListener(wall.BtnUpWallDown);
        view.button.OnUp.AddListener(wall.BtnUpWallUp);
        return view;
    }

    static Text Label(Transform parent, string name, Vector2 position, Vector2 size, float fontSize)
    {
        var go = GameObject.NewUI(name, parent);
        go.RectTransform!.AnchoredPosition = position;
        go.RectTransform.SizeDelta = size;
        return go.AddComponent(new Text { FontSize = fontSize, Color = Color.White, Bold = true });
    }

    protected override void LateUpdate()
    {
        var data = DataManager.HasInstance ? DataManager.Instance!.UserData : null;
        if (data == null) return;
        var wall = WallControl.Instance!;
        var g = data.Currency.Gold;
        if (g == shownGold && wall.UpgradePrice == shownPrice) return;
        shownGold = g;
        shownPrice = wall.UpgradePrice;
        gold.Value = "Gold " + Number.Format(Math.Floor(g));
        price.Value = "Upgrade wall Lv " + (data.WallData.MainLevel + 1) + "\n" + Number.Format(shownPrice) + " gold";
        button.Interactable = g >= shownPrice;
    }
}
