using GameBase;

namespace BaseGame;

/// <summary>One row of a stage pass: its stage, opened once that stage is passed, with its free gems and its paid gems (which need the pass).</summary>
public sealed class ChapterRewardRowControl : Component
{
    public int _season, _index, _stageRequire, _freeRwValue, _paidRwValue;
    public PassRowView view = new();

    static UserMainStageReward Record => DataManager.Instance!.UserData.MainStageReward;

    public void SetData(int season, int index, int stageRequire, int freeRwValue, int paidRwValue)
    {
        _season = season;
        _index = index;
        _stageRequire = stageRequire;
        _freeRwValue = freeRwValue;
        _paidRwValue = paidRwValue;
        var record = Record;
        var reached = PassRules.StageRowReached(stageRequire, DataManager.Instance!.UserData.Campaign.StageHighest);
        view.Show(PassRules.StageText(stageRequire), freeRwValue, paidRwValue, reached, reached && record.IsBought(season),
            record.IsClaimed(season, 0, index), record.IsClaimed(season, 1, index));
    }

    public void ClaimFreeRw() => Claim(false);

    public void ClaimPaidRw() => Claim(true);

    /// <summary>Marks the reward claimed and grants its gems in one step; nothing while it is locked or claimed.</summary>
    void Claim(bool paid)
    {
        var record = Record;
        var track = paid ? 1 : 0;
        if (view.Closed(paid) || record.IsClaimed(_season, track, _index)) return;
        PassGems.Pay(paid ? _paidRwValue : _freeRwValue, () =>
        {
            record.SetClaimed(_season, track, _index);
            record.Save();
        });
        view.MarkClaimed(paid);
        ChapterRewardManager.Instance!.UpdateData();
    }
}
