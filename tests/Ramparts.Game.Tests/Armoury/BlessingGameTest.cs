using BaseGame;
using GameBase;
using Ramparts.Engine;
using Ramparts.Engine.UI;
using TolmarPlugins;
using Utils;
using VarnLib;

namespace Ramparts.Game.Tests.Armoury;

/// <summary>
/// The real game booted from the splash scene on this test's data folder, with blessings of a few seconds;
/// <see cref="Relaunch"/> shuts the engine down and boots a new one on the same folder, as a restarted game does.
/// </summary>
public abstract class BlessingGameTest : GameTest
{
    /// <summary>Seconds one activation gives in these tests, so a blessing ends within a test.</summary>
    protected const int Timer = 6;

    GameEngine? relaunched;

    protected GameEngine Game => relaunched ?? Engine;
    protected static UserBlessing Record => DataManager.Instance!.UserData.Blessing;
    protected static BlessingManager Manager => BlessingManager.Instance!;
    protected static BlessingSettings Settings => Manager.Settings;

    /// <summary>Saves a campaign whose highest stage is <paramref name="stageHighest"/> and, when given, a blessing record.</summary>
    protected static void SaveBeforeLaunch(int stageHighest, UserBlessing? blessing = null)
    {
        VarnJobs.Create();
        VarnFile.SaveLocal(new UserCampaign { Chapter = 1, ChapterHighest = 1, Stage = Math.Clamp(stageHighest, 1, 50), StageHighest = stageHighest });
        if (blessing != null) VarnFile.SaveLocal(blessing);
    }

    /// <summary>Boots the game and runs it until the home scene has had its first frames.</summary>
    protected void Boot()
    {
        BlessingSettings.Default.blessingTimer = Timer;
        GameBoot.Start(Game);
        for (var i = 0; i < 600 && Game.Scenes.ActiveScene.Name != GameBoot.HomeScene; i++) Game.Run(1);
        Assert.Equal(GameBoot.HomeScene, Game.Scenes.ActiveScene.Name);
        Game.Run(2);
    }

    protected void Relaunch()
    {
        Game.Shutdown();
        StaticReset.ResetAll();
        relaunched = new GameEngine(new EngineOptions { DataPath = DataDir, Seed = 12345, Clock = Clock });
        Boot();
    }

    protected void Play(double seconds) => Game.RunFor(seconds);

    /// <summary>Presses the top bar's blessing button; answers the popup's logic when it opened.</summary>
    protected PopupBlessingControl? PressBless()
    {
        Press(Game.Find.FirstActive<TopBarControl>()!.Transform.Find("BtnBlessing")!.GameObject);
        Game.Run(1);
        return Game.Find.FirstActive<PopupBlessingControl>();
    }

    protected static void Press(GameObject button) => button.GetComponent<Button>()!.OnClick.Invoke();

    protected static BlessingTopBarIcon Icon(BlessingKind kind)
    {
        var bar = TopBarControl.Instance!;
        return kind switch
        {
            BlessingKind.Gold => bar.iconBlessingGoldActive!,
            BlessingKind.Atk => bar.iconBlessingAtkActive!,
            _ => bar.iconBlessingSpeedActive!,
        };
    }

    public override void Dispose()
    {
        relaunched?.Shutdown();
        base.Dispose();
    }
}
