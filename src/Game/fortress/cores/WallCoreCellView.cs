using System.Globalization;
using GameBase;

namespace BaseGame;

/// <summary>
/// The widgets of a core cell (the list's, the wall card's, the fusion's) and their fill: the rarity frame, the
/// kind's icon, "Lv.n", the equipped mark and the picture of the wall the core sits in; and the state marks.
/// </summary>
public sealed class WallCoreCellView
{
    /// <summary>The wall level whose picture marks the wall a core sits in.</summary>
    const int WallPictureLevel = 100;

    public Image? frame, icon, imgWall;
    public Text? lblLevel;
    public GameObject? statusEmpty, statusLock, statusSelected, notifyUpgrade, notifyEquip, equipObj;

    /// <summary>Hides every state mark and the equipped mark.</summary>
    public void HideMarks()
    {
        statusEmpty?.SetActive(false);
        statusLock?.SetActive(false);
        statusSelected?.SetActive(false);
        notifyUpgrade?.SetActive(false);
        notifyEquip?.SetActive(false);
        equipObj?.SetActive(false);
    }

    /// <summary>The empty face: no core sits here.</summary>
    public void ShowEmpty()
    {
        HideMarks();
        statusEmpty?.SetActive(true);
        frame?.GameObject.SetActive(false);
        icon?.GameObject.SetActive(false);
        imgWall?.GameObject.SetActive(false);
        lblLevel?.GameObject.SetActive(false);
    }

    /// <summary>Draws <paramref name="core"/>: equipped mark, level, icon, rarity frame and the wall it sits in.</summary>
    public void Draw(WallCoreItemDBModel core, WallCoreAssetData catalogue)
    {
        var looks = SpriteLooks.Shared;
        equipObj?.SetActive(core.isEquip);
        if (lblLevel != null)
        {
            lblLevel.GameObject.SetActive(true);
            lblLevel.Value = "Lv." + core.level.ToString(CultureInfo.InvariantCulture);
        }
        var kind = catalogue.GetWallCoreItem(core.id);
        if (icon != null && kind != null)
        {
            icon.GameObject.SetActive(true);
            looks.Apply(icon, null, kind.iconSpr);
        }
        var config = GameConfig.Instance!.itemConfig;
        if (frame != null)
        {
            frame.GameObject.SetActive(true);
            looks.Apply(frame, null, ItemLevels.At(config.rarityFrame, (int)core.itemRarity, config.rarityFrameEmpty));
        }
        if (imgWall == null) return;
        var wall = core.wallID > 0 ? WallManager.Instance!.wallAssetData.GetWallWithID(core.wallID)?.GetWallIconWithLevel(WallPictureLevel) : null;
        imgWall.GameObject.SetActive(wall != null);
        if (wall != null) looks.Apply(imgWall, null, wall.sprWallItem);
    }
}
