namespace GameBase;

/// <summary>One cannon kind: its index, its name, the class that decides how it shoots, and that class's looks.</summary>
public sealed class KindRow
{
    public int kind;
    public string name = "";
    public string kindClass = "";
    /// <summary>The projectile look; none keeps the shot core's look (the Gatling).</summary>
    public KindShotLook? shot;
    /// <summary>Offsets of the landing points from the aim point, for the landing kinds.</summary>
    public List<float[]> landingPoints = new();
    /// <summary>The explosion look, for the exploding kinds.</summary>
    public KindExplosionLook? explosion;
}
