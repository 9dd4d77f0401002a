namespace GameBase;

/// <summary>
/// One boss as authored: its look and name, its attack pattern with the bullet it fires and where its guns
/// sit, its template factors and its attack and death timings.
/// </summary>
public sealed class BossTemplateData
{
    public readonly int id;
    public readonly string name = "";
    public readonly BossKind kind = BossKind.Boss301;
    /// <summary>The enemy bullet template its guns fire (every kind but <see cref="BossKind.Boss305"/>).</summary>
    public readonly string bullet = "";
    /// <summary>Where its guns sit, in world units from its centre as it faces the wall.</summary>
    public readonly IReadOnlyList<Vector2> spawnPoints = Array.Empty<Vector2>();
    public readonly Shape shape = Shape.Hexagon;
    public readonly Color color = Color.FromBytes(0xb0, 0x3a, 0x48);
    /// <summary>Body diameter in world units.</summary>
    public readonly float size = 1.6f;
    public readonly double deltaAtk = 1;
    public readonly double deltaHp = 1;
    public readonly float deltaSpeed = 0.5f;
    public readonly float timeIncreaseAtk = 30;
    public readonly float animAttackDuration = 1.5f;
    public readonly float animAttackTimeScale = 1f;
    /// <summary>The opening before a <see cref="BossKind.Boss006"/> fires.</summary>
    public readonly float animAttackStartDuration = 0.6f;
    public readonly float animAttackStartTimeScale = 1f;
    /// <summary>The six stages of a <see cref="BossKind.Boss305"/>: three of the edge blow, then three of the middle blow.</summary>
    public readonly IReadOnlyList<BossAttackStage> attackStages = Array.Empty<BossAttackStage>();
    public readonly float animDieDuration = 1f;
    /// <summary>What a <see cref="BossKind.GoldRushChest"/> adds.</summary>
    public readonly GoldRushChestTuning chest = new();
    /// <summary>What a <see cref="BossKind.ZombieKing"/> adds; its small form's muzzles are <see cref="spawnPoints"/>.</summary>
    public readonly ZombieKingTuning zombieKing = new();
}
