using System.Globalization;
using GameBase;

namespace BaseGame;

/// <summary>
/// A place's prize as the prize preview and the season-end screen show it: the chest of the place (the chest pictures
/// repeat past their count), and the gems and event points, each in its holder shown only for an amount above 0.
/// </summary>
public sealed class GiantBossPrizeView
{
    public Image? imgChest;
    public string[] sprChest = Array.Empty<string>();
    public Text? lblGem, lblEventPoint;

    public void Show(BossGiantEventPrize prize)
    {
        if (imgChest != null && sprChest.Length > 0)
            SpriteLooks.Shared.Apply(imgChest, null, sprChest[((prize.place - 1) % sprChest.Length + sprChest.Length) % sprChest.Length]);
        Amount(lblGem, prize.gem);
        Amount(lblEventPoint, prize.eventCoins);
    }

    static void Amount(Text? label, int amount)
    {
        if (label == null) return;
        label.Value = amount.ToString(CultureInfo.InvariantCulture);
        label.Transform.Parent?.GameObject.SetActive(amount > 0);
    }
}
