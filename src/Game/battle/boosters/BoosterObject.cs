namespace GameBase;

/// <summary>One booster's button: which booster, its place, the advert badge, the count, the cooldown bar and the running cooldown.</summary>
public sealed class BoosterObject
{
    public Const.BoosterId id;
    public Transform pos = null!;
    public GameObject iconAd = null!;
    public Text txtValue = null!;
    public Image imgCooldown = null!;
    /// <summary>The length of the running cooldown.</summary>
    public float cooldown;
    /// <summary>Seconds left of it.</summary>
    public float cdCurrent;
}
