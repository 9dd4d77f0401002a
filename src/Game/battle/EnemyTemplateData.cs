namespace GameBase;

/// <summary>One enemy kind as authored: its look, its template factors and its strike and death timings.</summary>
public sealed class EnemyTemplateData
{
    public int id;
    public string name = "";
    public string shape = "Circle";
    public string color = "#ffffff";
    /// <summary>Body diameter in world units.</summary>
    public float size = 0.6f;
    public double deltaAtk = 1;
    public double deltaHp = 1;
    public float deltaSpeed = 1;
    public int atkCountForDie = 10;
    public float animAttackDuration = 1;
    public float animDieDuration = 0.5f;
}
