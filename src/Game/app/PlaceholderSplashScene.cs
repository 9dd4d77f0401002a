using Ramparts.Engine;
using Ramparts.Engine.Drawing;

namespace GameBase;

/// <summary>A start scene showing the game's name and a moving bar, until the real splash scene exists.</summary>
public static class PlaceholderSplashScene
{
    public static void Build(Scene scene)
    {
        new GameObject("Main Camera").AddComponent<Camera>();
    }
}
