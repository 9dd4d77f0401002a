using GameBase;
using Utils;

namespace BaseGame;

/// <summary>
/// The upgrade-all popup of the cannon tab. When it is created it levels every cannon whose pieces cover
/// its next level as far as the pieces go, one row per cannon showing the old and new level, then shows the
/// rise of the owned effect.
/// </summary>
public sealed class PopupUpgradeAllCannonControl : Singleton<PopupUpgradeAllCannonControl>
{
    /// <summary>Seconds between the rows' appearances.</summary>
    public const float RowDelay = 0.02f;

    public UpgradeAllList list = new();

    public override void OnCreated()
    {
        base.OnCreated();
        UpgradeAll();
    }

    void UpgradeAll()
    {
        var ids = new List<int>();
        foreach (var (id, cannon) in DataManager.Instance!.UserData.CannonData.CannonData)
            if (ItemLevels.CanUpgrade(cannon.Piece, cannon.UpgradeLevel)) ids.Add(id);
        if (ids.Count == 0) return;
        for (var k = 0; k < ids.Count; k++) list.AddRow<ItemUpgradeAllCannonControl>().SetData(ids[k], k * RowDelay);
        list.Rebuild();
        OwnedEffectStep.Run(CannonPanelControl.Instance!.ReloadData, PopupChangeOwnedEffectControl.PopupPos.UpgradeAll);
        SpawnCannonControl.InScene?.ChangeOwnedEffect();
    }

    public void Close() => list.popupControl?.ClosePopup();
}
