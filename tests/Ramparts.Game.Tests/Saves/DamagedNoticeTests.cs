using GameBase;
using Ramparts.Game.Tests.Scenario;

namespace Ramparts.Game.Tests.Saves;

/// <summary>
/// The damaged-save notice comes once the home screen has settled, stands long enough to be read, and only over
/// the open battle: a panel that comes over it puts it away for the panel's time, so it covers none of its buttons.
/// </summary>
public sealed class DamagedNoticeTests
{
    static void Damage(BootedGame game)
    {
        game.Close();
        File.WriteAllText(Path.Combine(game.DataDir, SaveFiles.FileOf(typeof(UserMailbox))), "damaged");
        game.Launch();
    }

    static bool Visible => ToastManager.Instance!.toastMessage!.GameObject.ActiveInHierarchy;

    [Fact]
    public void ADamagedRecordIsToldOnceTheHomeScreenIsUpForSixSeconds()
    {
        using var game = new BootedGame();
        game.Frames(30);
        Damage(game);

        Assert.Equal(DamagedSaveNotice.DamagedSaves, DamagedNotice.Shown(game));
        game.Seconds(DamagedSaveNotice.Seconds - 0.5);
        Assert.True(Visible);
        Assert.Equal(1f, ToastManager.Instance!.toastObject!.Alpha);
        game.Seconds(0.6);
        Assert.False(Visible);
    }

    [Fact]
    public void APanelOpenedOverTheNoticePutsItAwayUntilItClosesAndTheNoticeThenStandsOutItsTime()
    {
        using var game = PlayerAt.Boot(1, 20, 20);
        Damage(game);
        Assert.Equal(DamagedSaveNotice.DamagedSaves, DamagedNotice.Shown(game));
        game.Seconds(2);

        game.Tap("TabShop");
        game.Frames(1);
        Assert.True(HomeUIController.Instance!.HasPanelActive());
        Assert.False(Visible);
        game.Seconds(10);
        Assert.False(Visible);

        game.Tap("TabShop");
        game.Frames(2);
        Assert.False(HomeUIController.Instance.HasPanelActive());
        Assert.Equal(DamagedSaveNotice.DamagedSaves, DamagedNotice.Shown(game));
        // About four of its six seconds were left when the panel came.
        game.Seconds(DamagedSaveNotice.Seconds - 2 - 0.5);
        Assert.True(Visible);
        game.Seconds(1);
        Assert.False(Visible);
    }
}
