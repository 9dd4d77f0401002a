using GameBase;
using TolmarPlugins;
using Utils;

namespace BaseGame;

/// <summary>The wall-unlocked popup: the won wall's picture, name and battle skill; filling it unlocks the wall.</summary>
public sealed class PopupUnlockWallControl : Singleton<PopupUnlockWallControl>
{
    public Image? imgWall;
    public Text? lblName, lblDes;

    /// <summary>Shows wall <paramref name="wallId"/> and unlocks it (a wall already owned stays as it is).</summary>
    public void SetData(int wallId)
    {
        var walls = WallManager.Instance!;
        var wall = walls.WallAssetData.GetWallWithID(wallId);
        if (wall != null)
        {
            if (imgWall != null && wall.listWallIconModel.Count > 0) SpriteLooks.Shared.Apply(imgWall, null, wall.listWallIconModel[0].sprWall);
            if (lblName != null) lblName.Value = wall.name;
            if (lblDes != null) lblDes.Value = wall.wallDetailDataModel.BattleSkill?.Describe() ?? "";
        }
        walls.UnlockWall(wallId);
    }

    public void ClosePopup() => GetComponent<PopupController>()?.ClosePopup();
}
