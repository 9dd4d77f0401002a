/*
 * Holds a cannon's look as names, and can overwrite itself in place from another model without
 * sharing that model's sprite list.
 */
namespace BaseGame;

/// <summary>The look of one cannon: its skeleton, its three animations and its sprites, by name.</summary>
public sealed class CannonShortModel
{
    public int cannonID;
    public string cannonName = "";
    public string cannonSkeleton = "";
    public string idleAnim = "";
    public string atkAnim = "";
    public string releaseAnim = "";
    public List<string> sprCannon = new();

    public void CopyFromOther(CannonShortModel other)
    {
        cannonID = other.cannonID;
        cannonName = other.cannonName;
        cannonSkeleton = other.cannonSkeleton;
        idleAnim = other.idleAnim;
        atkAnim = other.atkAnim;
        releaseAnim = other.releaseAnim;
        // The public list can be set to null, so one is made before it is cleared and refilled,
        // name by name.
        sprCannon ??= new List<string>();
        sprCannon.Clear();
        foreach (var s in other.sprCannon) sprCannon.Add(s);
    }
}
