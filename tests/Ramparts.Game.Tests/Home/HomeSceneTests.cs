/*
 * Tests what the home scene does when it is loaded without start-up, and how long a camera shake
 * lasts across repeated calls and stopped time.
 */
using GameBase;
using Ramparts.Engine;

namespace Ramparts.Game.Tests.Home;

public sealed class HomeSceneTests : GameTest
{
    [Fact]
    public void AHomeSceneOpenedWithoutStartUpGoesBackToTheSplash()
    {
        GameBoot.Register(Engine);
        Engine.Scenes.LoadSceneNow(GameBoot.HomeScene);
        Frames(1);
        Assert.Equal(GameBoot.SplashScene, Engine.Scenes.ActiveScene.Name);
        Assert.Null(Engine.Find.FirstActive<MenuBarControl>());
    }

    [Fact]
    public void TheCameraShakesFromTheLastCallOnAndKeepsShakingWhileTimeStandsStill()
    {
        var shake = new GameObject("Camera").AddComponent<CameraShake>();
        shake.shakeDuration = 0.5f;
        shake.Enable();
        Seconds(0.1);
        // The second call restarts the 0.5 seconds, so 0.55 seconds after the first call about
        // 0.05 of the shake is still left.
        shake.Enable();
        Seconds(0.45);
        Assert.NotEqual(Vector2.Zero, shake.Transform.LocalPosition);
        Assert.True(shake.Transform.LocalPosition.Length() <= shake.shakeAmount + 1e-5f);

        // That remainder outlasts a whole second of stopped time, then runs out within the next
        // 0.1.
        Engine.Time.TimeScale = 0;
        Seconds(1);
        Assert.NotEqual(Vector2.Zero, shake.Transform.LocalPosition);
        Engine.Time.TimeScale = 1;
        Seconds(0.1);
        Assert.Equal(Vector2.Zero, shake.Transform.LocalPosition);
    }
}
