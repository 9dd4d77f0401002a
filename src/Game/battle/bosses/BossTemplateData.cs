namespace GameBase;

/// <summary>One boss as authored: its look and name, its template factors and its strike and death timings.</summary>
public sealed class BossTemplateData
{
    public int id;
    public string name = "";
    public string shape = "Hexagon";
    public string color = "#b03a48";
    /// <summary>Body diameter in world units.</summary>
    public float size = 1.6f;
    public double deltaAtk = 1;
    public double deltaHp = 1;
    public float deltaSpeed = 0.5f;
    public float timeIncreaseAtk = 30;
    public float animAttackDuration = 1.5f;
    public float animDieDuration = 1f;
}
