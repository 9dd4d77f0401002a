using GameBase;
using Utils;

namespace BaseGame;

/// <summary>
/// The upgrade-all popup of the tech-part tab. When it is created it levels every part whose pieces cover
/// its next level as far as the pieces go, one row per part showing the old and new level, then shows the
/// rise of the owned effect.
/// </summary>
public sealed class PopupUpgradeAllTechControl : Singleton<PopupUpgradeAllTechControl>
{
    public UpgradeAllList list = new();

    public override void OnCreated()
    {
        base.OnCreated();
        var indices = new List<int>();
        foreach (var (index, part) in DataManager.Instance!.UserData.TechPartData.TechPartData)
            if (part.Piece > 0 && ItemLevels.CanUpgrade(part.Piece, part.Level)) indices.Add(index);
        UpgradeAllRun.Run<ItemUpgradeAllTechControl>(list, indices, static (row, index, delay) => row.SetData(index, delay));
    }

    public void Close() => list.popupControl?.ClosePopup();
}
