using System.Globalization;
using GameBase;

namespace BaseGame;

/// <summary>One level row of the battle pass: its free and paid gems, veiled until the level is reached; the paid one needs the pass.</summary>
public sealed class BattlePassRewardRowControl : Component
{
    /// <summary>The level row, 0 to 29 (labelled one more).</summary>
    public int index;
    public int _freeRwValue, _paidRwValue;
    public PassRowView view = new();

    static UserBattlePass Pass => DataManager.Instance!.UserData.BattlePass;

    public void ReloadData()
    {
        var manager = BattlePassManager.Instance!;
        _freeRwValue = manager.freeRewardItems[index];
        _paidRwValue = manager.paidRewardItems[index];
        var pass = Pass;
        var reached = PassRules.Reached(manager.Level, index);
        view.Show((index + 1).ToString(CultureInfo.InvariantCulture), _freeRwValue, _paidRwValue, reached, reached && pass.PurchasePass,
            pass.FreeRewardStatus.GetValueOrDefault(index), pass.PaidRewardStatus.GetValueOrDefault(index));
    }

    public void ClaimFreeRw() => Claim(false);

    public void ClaimPaidRw() => Claim(true);

    /// <summary>Marks the reward claimed and grants its gems in one step; nothing while it is locked or claimed.</summary>
    void Claim(bool paid)
    {
        var pass = Pass;
        var status = paid ? pass.PaidRewardStatus : pass.FreeRewardStatus;
        if (view.Closed(paid) || status.GetValueOrDefault(index)) return;
        PassGems.Pay(paid ? _paidRwValue : _freeRwValue, () =>
        {
            status[index] = true;
            pass.Save();
        });
        view.MarkClaimed(paid);
        BattlePassManager.Instance!.ReloadData();
    }
}
