using Ramparts.Engine;
using Ramparts.Engine.Drawing;

namespace GameBase;

/// <summary>
/// The view of one board position: it stands at its anchor, shows the lock while the position is locked
/// and the unlock notice while it is locked but may be unlocked. A position counts as locked exactly while
/// its lock icon shows.
/// </summary>
public sealed class CannonSpawnPos : Component
{
    public int index;
    public Transform? uiObjPos;
    public GameObject? iconLock;
    public GameObject? notifyUnlock;
    public SpriteRenderer? cannonPosImg;

    public bool IsLocked => iconLock is { ActiveSelf: true };

    /// <summary>Moves to the anchor and redraws the lock and the unlock notice from the board record.</summary>
    public void ReloadData()
    {
        if (uiObjPos != null) Transform.Position = uiObjPos.Position;
        var data = DataManager.Instance!.UserData;
        var unlocked = data.CannonSpawn.CannonPos.TryGetValue(index, out var open) && open;
        iconLock?.SetActive(!unlocked);
        if (unlocked) notifyUnlock?.SetActive(false);
        else notifyUnlock?.SetActive(data.Campaign.StageHighest >= GameConfig.Instance!.tutorialConfig.stageUnlockPosSpawnCannon[index]);
    }

    public void UpdateCannonPosSprite(Color look)
    {
        if (cannonPosImg != null) cannonPosImg.Color = look;
    }
}
