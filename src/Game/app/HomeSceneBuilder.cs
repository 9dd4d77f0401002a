using Ramparts.Engine;
using Ramparts.Engine.Drawing;

namespace GameBase;

/// <summary>Builds "Scenes/HomeScene": the camera and the merge board.</summary>
public static class HomeSceneBuilder
{
    public static void Build(Scene scene)
    {
        new GameObject("Main Camera").AddComponent<Camera>();
        BoardBuilder.Build(BoardContent.Load(BoardContent.DefaultPath));
    }
}
