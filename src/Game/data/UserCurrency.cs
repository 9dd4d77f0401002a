using VarnLib;

namespace GameBase;

/// <summary>Gold, gems and boosters.</summary>
public sealed class UserCurrency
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

    /// <summary>Writes the record to its file at once; answers whether it was written.</summary>
    public bool Save() => VarnFile.SaveLocal(this);
}
