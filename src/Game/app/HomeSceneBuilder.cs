using Ramparts.Engine;
using Ramparts.Engine.Drawing;

namespace GameBase;

/// <summary>Builds "Scenes/HomeScene": the camera, and the home screen once it exists.</summary>
public static class HomeSceneBuilder
{
    public static void Build(Scene scene)
    {
        new GameObject("Main Camera").AddComponent<Camera>();
        new GameObject("GamePlayController").AddComponent<GamePlayController>();
    }
}
