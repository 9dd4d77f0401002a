using BaseGame;

namespace GameBase;

/// <summary>
/// Pays a gem price from the player's gems for what it buys, saved together as one step: with too few gems,
/// the toast "Not enough Gem!" shows and nothing is paid or bought.
/// </summary>
public static class GemPayment
{
    public const string NotEnoughGem = "Not enough Gem!";

    /// <summary>Answers whether the price was paid and <paramref name="bought"/> run; a price of 0 or less is paid without touching the gems.</summary>
    public static bool TryPay(double price, Action bought)
    {
        var data = DataManager.Instance!;
        if (data.UserData.Currency.Gem < price)
        {
            ToastManager.Instance!.Show(NotEnoughGem);
            return false;
        }
        SaveStep.Run(() =>
        {
            if (price > 0) data.ChangeGem(-price);
            bought();
        });
        if (price > 0) HomeUIController.Instance!.UpdateGemUI();
        return true;
    }
}
