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
    public UpgradeAllList list = new();

    public override void OnCreated()
    {
        base.OnCreated();
        var ids = new List<int>();
        foreach (var (id, cannon) in DataManager.Instance!.UserData.CannonData.CannonData)
            if (ItemLevels.CanUpgrade(cannon.Piece, cannon.UpgradeLevel)) ids.Add(id);
        UpgradeAllRun.Run<ItemUpgradeAllCannonControl>(list, ids, static (row, id, delay) => row.SetData(id, delay));
    }

    public void Close() => list.popupControl?.ClosePopup();
}
