using VarnLib;

namespace GameBase;

/// <summary>Gold, gems and boosters.</summary>
public sealed class UserCurrency : ICheckedRecord<UserCurrency>
{
    public double Gem { get; set; }
    public double Gold { get; set; } = 500;
    public Dictionary<Const.BoosterId, int> Booster { get; set; } = new()
    {
        [Const.BoosterId.Tomahawk] = 0,
        [Const.BoosterId.Drone] = 0,
        [Const.BoosterId.Drill] = 0,
    };
    public int BoosterAdRemaining { get; set; } = GameConfig.Instance!.adConfig.limitAdOneDayBooster;

    /// <summary>Balances may be below zero (nothing checks a spend), but must be numbers.</summary>
    public void CheckAfterRead(UserCurrency fresh, RecordCheck check)
    {
        Booster = check.Map(Booster, fresh.Booster, nameof(Booster));
        Gem = check.Finite(Gem, fresh.Gem, nameof(Gem));
        Gold = check.Finite(Gold, fresh.Gold, nameof(Gold));
        foreach (var (id, count) in Booster) Booster[id] = check.Count(count, $"{nameof(Booster)}.{id}");
        BoosterAdRemaining = check.Count(BoosterAdRemaining, nameof(BoosterAdRemaining));
    }

    /// <summary>Writes the record to its file at once; answers whether it was written.</summary>
    public bool Save() => VarnFile.SaveLocal(this);
}
