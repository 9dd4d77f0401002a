using Utils;

namespace GameBase;

/// <summary>
/// The button that buys a cannon for gold, showing the price of the next purchase (red while the gold
/// does not reach it). The label is rebuilt only when the price or its colour changes.
/// </summary>
public sealed class BoardSpawnButton : Component
{
    static readonly Color Affordable = new(1f, 0.86f, 0.3f);
    static readonly Color TooDear = new(1f, 0.36f, 0.32f);

    public Text? txtPrice;
    double shownPrice = -1;
    bool shownAffordable;

    public void OnClick() => SpawnCannonControl.Instance!.SpawnCannonByGold();

    protected override void Update()
    {
        if (txtPrice == null) return;
        var price = SpawnCannonControl.Instance!.SpawnPrice;
        var affordable = DataManager.Instance!.UserData.Currency.Gold >= price;
        if (price == shownPrice && affordable == shownAffordable) return;
        shownPrice = price;
        shownAffordable = affordable;
        txtPrice.Value = Number.Format(price);
        txtPrice.Color = affordable ? Affordable : TooDear;
    }
}
