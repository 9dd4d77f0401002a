/*
 * Looks a cannon's look up by scanning the list in order: the first of duplicate ids wins, an
 * unknown id gives null.
 */
namespace BaseGame;

/// <summary>The cannons' looks by id.</summary>
public sealed class CannonShortAssetData
{
    public List<CannonShortModel> listCannonModel = new();

    public CannonShortModel? GetCannonWithID(int cannonID)
    {
        foreach (var c in listCannonModel)
            if (c.cannonID == cannonID) return c;
        return null;
    }
}
