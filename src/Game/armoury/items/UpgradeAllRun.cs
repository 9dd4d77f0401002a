using GameBase;
using TolmarPlugins;

namespace BaseGame;

/// <summary>
/// What the cannon and tech-part upgrade-all popups do when they are created: one row per item that can
/// be levelled (filling a row levels its item), then the owned-effect step and the board's new attack.
/// </summary>
public static class UpgradeAllRun
{
    /// <summary>Seconds between the rows' appearances.</summary>
    public const float RowDelay = 0.02f;

    /// <summary>Fills a row of type <typeparamref name="TRow"/> for each id through <paramref name="fill"/> (id, show delay); nothing when there is none.</summary>
    public static void Run<TRow>(UpgradeAllList list, List<int> ids, Action<TRow, int, float> fill) where TRow : UpgradeAllRow, new()
    {
        if (ids.Count == 0) return;
        for (var k = 0; k < ids.Count; k++) fill(list.AddRow<TRow>(), ids[k], k * RowDelay);
        list.Rebuild();
        OwnedEffectStep.Run(CannonPanelControl.Instance!.ReloadData, PopupChangeOwnedEffectControl.PopupPos.UpgradeAll);
        SpawnCannonControl.InScene?.ChangeOwnedEffect();
    }
}
