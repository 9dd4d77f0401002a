namespace GameBase;

/// <summary>One enemy kind as authored: its look, its behaviour and that behaviour's tuning, its template factors and its strike and death timings.</summary>
public sealed class EnemyTemplateData
{
    public readonly int id;
    public readonly string name = "";
    public readonly EnemyKind kind = EnemyKind.Walker;
    public readonly Shape shape = Shape.Circle;
    public readonly Color color = Color.White;
    /// <summary>Body diameter in world units.</summary>
    public readonly float size = 0.6f;
    public readonly double deltaAtk = 1;
    public readonly double deltaHp = 1;
    public readonly float deltaSpeed = 1;
    public readonly int atkCountForDie = 10;
    public readonly float animAttackDuration = 1;
    public readonly float animDieDuration = 0.5f;
    /// <summary>Read when <see cref="kind"/> is <see cref="EnemyKind.Shooter"/>.</summary>
    public readonly ShooterTuning shooter = new();
    /// <summary>Read when <see cref="kind"/> is <see cref="EnemyKind.Sprinter"/>.</summary>
    public readonly SprinterTuning sprinter = new();
    /// <summary>Read when <see cref="kind"/> is <see cref="EnemyKind.TwoForm"/>.</summary>
    public readonly TwoFormTuning twoForm = new();
}
