namespace GameBase;

/// <summary>One boss as authored: its look and name, its template factors and its strike and death timings.</summary>
public sealed class BossTemplateData
{
    public readonly int id;
    public readonly string name = "";
    public readonly Shape shape = Shape.Hexagon;
    public readonly Color color = Color.FromBytes(0xb0, 0x3a, 0x48);
    /// <summary>Body diameter in world units.</summary>
    public readonly float size = 1.6f;
    public readonly double deltaAtk = 1;
    public readonly double deltaHp = 1;
    public readonly float deltaSpeed = 0.5f;
    public readonly float timeIncreaseAtk = 30;
    public readonly float animAttackDuration = 1.5f;
    public readonly float animDieDuration = 1f;
}
