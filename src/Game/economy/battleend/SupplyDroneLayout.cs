/*
 * Puts the drone, its way points and the WinLoseRewardManager together once. The way points are
 * bare transforms under the battle area; the manager turns their positions into a flight curve in
 * its Start, which also hides the drone. From then on the manager's ShowDroneSupply and HideDrone
 * switch the drone on and off, and its flight moves the outer drone transform, not the body inside
 * it.
 */
using GameBase;
using TolmarPlugins;
using Utils;

namespace BaseGame;

/// <summary>
/// Builds the supply drone over the battle area, hidden until a defeat sends it, and its way points, then
/// the battle-end manager that flies it; a tap on the drone opens the supply offer.
/// </summary>
public static class SupplyDroneLayout
{
    static readonly Color Body = Color.FromBytes(0x6B, 0xCB, 0xFF);
    static readonly Color Crate = Color.FromBytes(0xC6, 0x8B, 0x4E);

    public static void Build(Transform battleArea)
    {
        var settings = ContentRegistry.Current.Get(ContentFiles.BattleEnd);
        var manager = new WinLoseRewardManager();
        foreach (var point in settings.droneWayPoints)
            manager.droneWayPoint.Add(HomeUiKit.Rect("DroneWayPoint", battleArea, new Vector2(0, 1), new Vector2(0.5f, 0.5f), point, Vector2.Zero));

        var drone = HomeUiKit.Rect("DroneSupply", battleArea, new Vector2(0, 1), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(200, 200));
        drone.GameObject.AddComponent(new Image { Shape = Shape.Circle, Color = Color.Clear });
        // The instance is looked up at the tap, not here, where the manager is not yet attached to
        // an object.
        drone.GameObject.AddComponent<Button>().OnClick.AddListener(() => WinLoseRewardManager.Instance!.OpenPopupLoseReward());
        var body = HomeUiKit.Rect("Body", drone, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(200, 200));
        PopupLayout.Box(body, "Rotor", new Vector2(0, 75), new Vector2(170, 24), Color.White, Shape.RoundedRectangle);
        PopupLayout.Box(body, "Frame", new Vector2(0, 40), new Vector2(130, 50), Body, Shape.RoundedRectangle);
        var crate = PopupLayout.Box(body, "Crate", new Vector2(0, -35), new Vector2(110, 90), Crate, Shape.RoundedRectangle);
        crate.OutlineColor = Color.FromBytes(0x5A, 0x3A, 0x1E);
        crate.OutlineWidth = 5f;
        PopupLayout.Label(crate.Transform, "Label", "SUPPLY", Vector2.Zero, new Vector2(110, 90), 24f, Color.White).Bold = true;
        drone.GameObject.AddComponent(new DroneHover { body = body });
        manager.droneSupply = drone.GameObject;
        // Attached last, with droneSupply and droneWayPoint already filled, since the manager's
        // Start reads both.
        new GameObject("WinLoseRewardManager").AddComponent(manager);
    }
}
