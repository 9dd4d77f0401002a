using BaseGame;
using GameBase;
using Ramparts.Engine;
using Ramparts.Game.Tests.Scenario;
using VarnLib;
using Ramparts.Game.Tests.Tutorials;

namespace Ramparts.Game.Tests.Armoury;

/// <summary>
/// The booted game for the blessings: a returning player's saves (a highest stage, perhaps blessings) put in
/// the data folder and the game launched on them, with blessings of a few seconds so they end within a test.
/// </summary>
public abstract class BlessingGameTest : IDisposable
{
    /// <summary>Seconds one activation gives in these tests.</summary>
    protected const int Timer = 6;

    protected readonly BootedGame Game = new();

    protected static UserBlessing Record => BootedGame.Data.Blessing;
    protected static BlessingManager Manager => BlessingManager.Instance!;
    protected static BlessingSettings Settings => Manager.Settings;

    /// <summary>
    /// Writes a campaign whose highest stage is <paramref name="stageHighest"/> and, when given, a blessing
    /// record over the first launch's saves, then launches the game again on them.
    /// </summary>
    protected void LaunchWith(int stageHighest, UserBlessing? blessing = null)
    {
        VarnFile.SaveLocal(new UserCampaign { Chapter = 1, ChapterHighest = 1, Stage = Math.Clamp(stageHighest, 1, 50), StageHighest = stageHighest });
        VarnFile.SaveLocal(TutorialsBegun.UpTo(stageHighest));
        BootedGame.ClaimTodaysGift();
        if (blessing != null) VarnFile.SaveLocal(blessing);
        Game.KillAndRelaunch();
        ShortBlessings();
    }

    protected void Relaunch()
    {
        Game.Relaunch();
        ShortBlessings();
    }

    static void ShortBlessings() => BlessingSettings.Default.blessingTimer = Timer;

    protected void Play(double seconds) => Game.Seconds(seconds);

    /// <summary>Taps the top bar's blessing button; answers the popup's logic when it opened.</summary>
    protected PopupBlessingControl? TapBless()
    {
        Game.Tap("BtnBlessing");
        return Game.Engine.Find.FirstActive<PopupBlessingControl>();
    }

    protected void Tap(GameObject button) => Game.Tap(button);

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

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }
}
