using GameBase;
using Ramparts.Engine;

namespace Ramparts.Game.Tests.Battle.Booted;

/// <summary>
/// A game test that boots the real start-up (splash, data load, home scene) and plays on through the
/// engine loop until the merge board is open; screen points are in virtual pixels (1080 x 1920, y down).
/// </summary>
public abstract class BootedBattleTest : GameTest
{
    /// <summary>Boots the game and runs frames until the home scene is up, then half a second more so the board has opened.</summary>
    protected void Boot()
    {
        GameBoot.Start(Engine);
        for (var i = 0; i < 900 && Engine.Scenes.ActiveScene.Name != GameBoot.HomeScene; i++) Frames(1);
        Assert.Equal(GameBoot.HomeScene, Engine.Scenes.ActiveScene.Name);
        Frames(30);
    }

    protected static UserData Data => DataManager.Instance!.UserData;

    /// <summary>The screen point of a UI object's centre.</summary>
    protected static Vector2 ScreenPoint(GameObject ui) =>
        Ramparts.Engine.Drawing.ScreenSpace.CanvasWorldToScreen(ui.RectTransform!.WorldRect.Center);

    /// <summary>Presses and releases the pointer at a screen point, one frame each.</summary>
    protected void Tap(Vector2 screen)
    {
        Engine.Input.SetPointer(screen, true);
        Frames(1);
        Engine.Input.SetPointer(screen, false);
        Frames(1);
    }
}
