using Ramparts.Engine;
using Ramparts.Engine.Drawing;
using TolmarPlugins;

namespace GameBase;

/// <summary>Builds "Scenes/HomeScene": the camera, the popup registry (its popups end with the scene), and the home screen once it exists.</summary>
public static class HomeSceneBuilder
{
    public static void Build(Scene scene)
    {
        new GameObject("Main Camera").AddComponent<Camera>();
        PopupManagerTemplate.Build();
        new GameObject("GamePlayController").AddComponent<GamePlayController>();
    }
}
