using BaseGame;
using GameBase;
using Newtonsoft.Json.Linq;
using Ramparts.Engine;
using Ramparts.Game.Tests.Scenario;
using Utils;
using VarnLib;
using Ramparts.Game.Tests.Tutorials;

namespace Ramparts.Game.Tests.Economy.Quests;

/// <summary>
/// The booted game for the daily quests and achievements, on the shipped quests with two twins added: a
/// second daily row for the cannon merge level and a second achievement for kills, so "every row" and
/// "only the first" can be told apart. The player stands at stage 10, where the quest icon shows.
/// </summary>
public abstract class QuestGameTest : IDisposable
{
    public const int Stage = 10;
    /// <summary>Indexes of the shipped rows the tests use, and of the two twins (appended to the lists).</summary>
    public const int DailyLogin = 0, DailyBuy = 1, DailyKill = 3, DailyKillAd = 4, DailyMergeLevel = 6, DailyMergeLevelTwin = 9;
    public const int AchievementKill = 3, AchievementMergeLevel = 5, AchievementKillTwin = 12;

    static readonly string Content = TestContent.Set("quests-with-twins", folder =>
    {
        var path = Path.Combine(folder, ContentFiles.Quests.Path);
        var quests = JObject.Parse(File.ReadAllText(path));
        ((JArray)quests["dailyQuests"]!).Add(new JObject
        {
            ["index"] = DailyMergeLevelTwin, ["type"] = "ReachCannonMergeLevel", ["name"] = "Merge a cannon to level 12",
            ["target"] = 12, ["reward"] = 25, ["rwPoint"] = 15, ["adQuest"] = false,
        });
        ((JArray)quests["achievements"]!).Add(new JObject
        {
            ["index"] = AchievementKillTwin, ["type"] = "KillEnemy", ["name"] = "Enemies defeated again", ["targets"] = new JArray(10, 20),
        });
        File.WriteAllText(path, quests.ToString());
    });

    protected readonly BootedGame Game;

    protected QuestGameTest()
    {
        Game = new BootedGame(beforeStart: () => ContentRegistry.Of(GameEngine.Current).UseFolder(Content));
        VarnFile.SaveLocal(new UserCampaign { Chapter = 1, ChapterHighest = 1, Stage = Stage, StageHighest = Stage });
        VarnFile.SaveLocal(TutorialsBegun.UpTo(Stage));
        BootedGame.ClaimTodaysGift();
        Game.KillAndRelaunch();
    }

    protected static UserData Data => BootedGame.Data;
    protected static QuestManager Quests => QuestManager.Instance!;
    protected static QuestConfig Config => GameConfig.Instance!.questConfig;
    protected static QuestDaily Daily(int index) => Data.DailyQuest.Entry(index);
    protected static Achievement Achievement(int index) => Data.Achievement.Entry(index);

    /// <summary>Opens the quest popup through the feature menu, as the player does, and lets it settle.</summary>
    protected PopupQuestControl OpenPopup()
    {
        var menu = BattleFeatureControl.Instance!;
        Game.Tap(menu.btnOpen!);
        Game.Tap(menu.iconDailyQuest!);
        Game.Frames(30);
        return Quests.OpenPopupControl ?? throw new InvalidOperationException("The quest popup did not open.");
    }

    /// <summary>The daily indexes the rows show, top to bottom.</summary>
    protected static int[] DailyRows(PopupQuestControl popup) => popup.questDailiesItem.Select(r => r.qIndex).ToArray();

    protected static QuestDailyItemControl DailyRow(PopupQuestControl popup, int index) => popup.questDailiesItem.Single(r => r.qIndex == index);
    protected static AchievementItemControl AchievementRow(PopupQuestControl popup, int index) => popup.questAchievementItem.Single(r => r.qIndex == index);

    /// <summary>Taps a claim button and waits for the claimed mark to settle and the list to be redrawn.</summary>
    protected void TapClaim(GameObject button)
    {
        Game.Tap(button);
        Game.Seconds(0.5);
    }

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }
}
