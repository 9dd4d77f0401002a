using VarnLib;

namespace BaseGame;

/// <summary>The player's walls and the equipped one.</summary>
public sealed class WallSaveModel : ICheckedRecord<WallSaveModel>
{
    public List<WallDBModel>? listWallDBModel { get; set; }
    public int equipWallID { get; set; }

    /// <summary>
    /// A null wall in the list is dropped, a level is brought within 1 to the table's highest and negative
    /// experience to 0; walls the catalogue lacks, or listed twice, are dropped by the load that merges the
    /// list with the catalogue.
    /// </summary>
    public void CheckAfterRead(WallSaveModel fresh, RecordCheck check)
    {
        listWallDBModel = check.Items(listWallDBModel, nameof(listWallDBModel));
        if (listWallDBModel == null) return;
        for (var i = 0; i < listWallDBModel.Count; i++)
        {
            var wall = listWallDBModel[i];
            var at = $"{nameof(listWallDBModel)}.{i}";
            wall.level = check.Clamp(wall.level, 1, WallAssetData.LevelCap, at + ".level");
            wall.exp = check.Count(wall.exp, at + ".exp");
        }
    }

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
