using System.Globalization;
using BaseGame;
using Ramparts.Engine;
using Ramparts.Engine.Storage;
using Utils;
using VarnLib;

namespace GameBase;

/// <summary>The campaign position: chapter, stage in chapter and the highest ones reached.</summary>
public sealed class UserCampaign : ICheckedRecord<UserCampaign>
{
    /// <summary>The highest chapter a save may hold: no player reaches it, and its global stage numbers still count in 32 bits.</summary>
    public const int MaxChapter = 1_000_000;
    public const int StagesPerChapter = 50;

    public int Chapter { get; set; } = 1;
    public int ChapterHighest { get; set; }
    public int Stage { get; set; } = 1;
    /// <summary>Highest global stage reached (chapter x 50 + stage - 50); every feature gate compares with it.</summary>
    public int StageHighest { get; set; }
    public int LoseRewardAdRemaining { get; set; } = GameConfig.Instance!.adConfig.limitAdOneDayLoseReward;

    /// <summary>
    /// The position lies on the tables' stages, and the highest ones reached are not below it (a record
    /// that its own save never wrote, as the first day's reset leaves it, is one below: nothing reached yet).
    /// A stage off the chapter's stages is the highest one reached in the chapter: a damaged number never
    /// takes the player past the stages they reached.
    /// </summary>
    public void CheckAfterRead(UserCampaign fresh, RecordCheck check)
    {
        Chapter = check.InRange(Chapter, 1, MaxChapter, fresh.Chapter, nameof(Chapter));
        var reached = Math.Clamp((long)StageHighest - (long)(Chapter - 1) * StagesPerChapter, 1, StagesPerChapter);
        Stage = check.InRange(Stage, 1, StagesPerChapter, (int)reached, nameof(Stage));
        var global = Chapter * StagesPerChapter + Stage - StagesPerChapter;
        ChapterHighest = check.InRange(ChapterHighest, Chapter - 1, MaxChapter, Chapter, nameof(ChapterHighest));
        StageHighest = check.InRange(StageHighest, global - 1, MaxChapter * StagesPerChapter, global, nameof(StageHighest));
        LoseRewardAdRemaining = check.Count(LoseRewardAdRemaining, nameof(LoseRewardAdRemaining));
    }

    /// <summary>
    /// Rolls stage 51 into the next chapter, records a new highest stage and chapter (with their quest
    /// and analytics reports), then writes the record; answers whether it was written.
    /// </summary>
    public bool Save()
    {
        KeepRecords();
        return VarnFile.SaveLocal(this);
    }

    /// <summary>The same steps, with the record's text queued for the background writer (the save pump's write).</summary>
    public bool QueueSave(IWriteFailed failed)
    {
        KeepRecords();
        return VarnFile.QueueSave(this, failed);
    }

    /// <summary>The steps before each save: the chapter roll-over and the highest stage and chapter.</summary>
    void KeepRecords()
    {
        if (Stage > 50)
        {
            Stage = 1;
            Chapter = SavedCount.Add(Chapter, 1);
        }
        var global = Chapter * 50 + Stage - 50;
        if (global > StageHighest)
        {
            GamePlayController.Instance!.ResetFirstLose();
            StageHighest = global;
            Quest7DaysManager.Instance!.SetCounter(Const.QuestType.ClearStage, global - 1);
            QuestTutorialControl.Instance!.SetCounter(Const.QuestType.ClearStage, global - 1);
            FireBaseManager.Instance!.SetUserProperty("stage", global.ToString(CultureInfo.InvariantCulture));
        }
        if (Chapter > ChapterHighest)
        {
            ChapterHighest = Chapter;
            if (Chapter == 1 || Chapter % 5 == 0)
            {
                var chapter = Chapter.ToString(CultureInfo.InvariantCulture);
                var name = string.Format(CultureInfo.InvariantCulture, "af_chapter_{0}", chapter);
                FireBaseManager.Instance!.AppsFlyerTrackEvent(name, "chapter", chapter);
                GameEngine.Current.Log.Info(name);
            }
        }
    }
}
