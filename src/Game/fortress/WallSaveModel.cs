using VarnLib;

namespace BaseGame;

/// <summary>The player's walls and the equipped one.</summary>
public sealed class WallSaveModel : ICheckedRecord<WallSaveModel>
{
    public List<WallDBModel>? listWallDBModel { get; set; }
    public int equipWallID { get; set; }

    /// <summary>A null wall in the list is dropped; any equipped wall id has a look (the battle takes the nearest).</summary>
    public void CheckAfterRead(WallSaveModel fresh, RecordCheck check) =>
        listWallDBModel = check.Items(listWallDBModel, nameof(listWallDBModel));

    /// <summary>Makes this a deep copy of <paramref name="other"/>.</summary>
    public void CopyFromOther(WallSaveModel other)
    {
        equipWallID = other.equipWallID;
        listWallDBModel = new List<WallDBModel>();
        if (other.listWallDBModel == null) return;
        foreach (var wall in other.listWallDBModel)
        {
            var copy = new WallDBModel();
            copy.CopyFromOther(wall);
            listWallDBModel.Add(copy);
        }
    }

    /// <summary>The first wall record with this id, or none.</summary>
    public WallDBModel? GetWallWithID(int wallID)
    {
        if (listWallDBModel == null) return null;
        foreach (var wall in listWallDBModel) if (wall.id == wallID) return wall;
        return null;
    }
}
