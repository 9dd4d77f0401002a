using Ramparts.Engine;
using Ramparts.Engine.Drawing;
using TolmarPlugins;

namespace GameBase;

/// <summary>Builds "Scenes/HomeScene": the camera, the popup registry (its popups end with the scene), the battle driver and the merge board.</summary>
public static class HomeSceneBuilder
{
    public static void Build(Scene scene)
    {
        new GameObject("Main Camera").AddComponent<Camera>();
        BattleHud.Build();
        PopupManagerTemplate.Build();
        new GameObject("GamePlayController").AddComponent<GamePlayController>();
        BoardBuilder.Build(BoardContent.Load(BoardContent.DefaultPath));
    }
}
