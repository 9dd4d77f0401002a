using VarnLib;

namespace GameBase;

/// <summary>The campaign position: chapter, stage in chapter and the highest ones reached.</summary>
public sealed class UserCampaign
{
    public int Chapter { get; set; } = 1;
    public int ChapterHighest { get; set; }
    public int Stage { get; set; } = 1;
    /// <summary>Highest global stage reached (chapter x 50 + stage - 50); every feature gate compares with it.</summary>
    public int StageHighest { get; set; }
    public int LoseRewardAdRemaining { get; set; } = GameConfig.Instance!.adConfig.limitAdOneDayLoseReward;

    /// <summary>Writes the record to its file at once; answers whether it was written.</summary>
    public bool Save() => VarnFile.SaveLocal(this);
}
