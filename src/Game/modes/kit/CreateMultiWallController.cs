using System.Collections;
using Game.Skill;
using GameBase;
using Ramparts.Engine.Routines;
using Utils;

namespace BaseGame;

/// <summary>
/// The wall stack of the side battles: walls standing one above the other on the battle wall's anchor, each in the
/// level-1 look of its wall. The top one is the live battle wall; when it breaks the mode asks for the next one
/// down (<see cref="LoadNextWall"/>), which takes over at full hit points, until none is left.
/// </summary>
public sealed class CreateMultiWallController : Singleton<CreateMultiWallController>
{
    /// <summary>The height between two stacked walls, in world units.</summary>
    public const float WallSpacing = 1.3f;
    static readonly WaitForSeconds StackDelay = new(1f);

    /// <summary>The anchor the stacked walls are made under.</summary>
    public Transform ParentWall = null!;
    /// <summary>The walls still waiting, bottom first.</summary>
    public List<WallIndexData> wallIndexDatas = new();

    public override void OnCreated()
    {
        base.OnCreated();
        var panel = BattlePanelControl.Instance!;
        ParentWall = new GameObject("MultiWall", panel.Transform).Transform;
        // Where the battle wall's anchor stands until a stack is built, so a reset before any stack leaves it in place.
        ParentWall.Position = panel.wallPos.Transform.Position;
    }

    /// <summary>
    /// Builds a stack of <paramref name="numberWall"/> walls on the battle wall's anchor a second after it is asked
    /// for (the wall skills go at once), and makes the top one live. With <paramref name="userEquipWall"/> the
    /// equipped wall is always among them.
    /// </summary>
    public IEnumerator StartPlay(int numberWall, bool userEquipWall)
    {
        var anchor = BattlePanelControl.Instance!.wallPos.Transform;
        ParentWall.Position = anchor.Position;
        wallIndexDatas.Clear();
        WallSkillManager.Instance!.ResetSkill();
        yield return StackDelay;

        var walls = WallManager.Instance!;
        var ids = WallStackChoice.Choose(walls.wallSaveModel, numberWall, userEquipWall);
        for (var i = 0; i < ids.Count; i++)
        {
            var look = walls.WallAssetData.GetWallWithID(ids[i])?.GetWallIconWithLevel(1);
            var wall = look != null ? Engine.Templates.Instantiate(look.wallPrefabs, ParentWall) : new GameObject("StackedWall", ParentWall);
            wall.Transform.LocalPosition = new Vector2(0, i * WallSpacing);
            wallIndexDatas.Add(new WallIndexData { index = i, idWall = ids[i], wallObj = wall });
        }
        LoadNextWall();
    }

    /// <summary>Makes the top waiting wall the live battle wall, at full hit points, where it stood; false when none is left.</summary>
    public bool LoadNextWall()
    {
        if (wallIndexDatas.Count == 0) return false;
        var top = wallIndexDatas[^1];
        BattlePanelControl.Instance!.wallPos.Transform.Position = top.wallObj.Transform.Position;
        var wall = WallControl.Instance!;
        wall.SetData(top.idWall);
        wall.RestartGame();
        wallIndexDatas.RemoveAt(wallIndexDatas.Count - 1);
        GameObject.Destroy(top.wallObj);
        return true;
    }

    /// <summary>Removes the waiting walls and puts the battle wall's anchor back where the stack stood.</summary>
    public void ResetWall()
    {
        BattlePanelControl.Instance!.wallPos.Transform.Position = ParentWall.Position;
        foreach (var wall in wallIndexDatas) GameObject.Destroy(wall.wallObj);
        wallIndexDatas.Clear();
    }
}
