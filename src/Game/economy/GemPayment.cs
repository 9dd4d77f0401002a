using BaseGame;

namespace GameBase;

/// <summary>Pays a gem price from the player's gems: with too few, the toast "Not enough Gem!" shows and nothing is paid.</summary>
public static class GemPayment
{
    public const string NotEnoughGem = "Not enough Gem!";

    /// <summary>Answers whether the price was paid; a price of 0 or less is paid without touching the gems.</summary>
    public static bool TryPay(double price)
    {
        var data = DataManager.Instance!;
        if (data.UserData.Currency.Gem < price)
        {
            ToastManager.Instance!.Show(NotEnoughGem);
            return false;
        }
        if (price <= 0) return true;
        data.ChangeGem(-price);
        HomeUIController.Instance!.UpdateGemUI();
        return true;
    }
}
