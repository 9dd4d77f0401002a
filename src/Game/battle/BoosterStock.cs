using Utils;
namespace GameBase;

/// <summary>Adds owned boosters: the count in the currency record, written at once, and the booster buttons redrawn.</summary>
public static class BoosterStock
{
    public static void Add(Const.BoosterId id, int count)
    {
        var currency = DataManager.Instance!.UserData.Currency;
        currency.Booster[id] = SavedCount.Add(currency.Booster.GetValueOrDefault(id), count);
        currency.Save();
        BoosterController.Instance!.UpdateNumBooster();
    }
}
