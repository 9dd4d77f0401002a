namespace GameBase;

/// <summary>
/// The zombie king's authored tuning: his big form (size, colour, muzzles), the seconds between volleys in
/// each form, the length of the big form's landing and the death that brings the big form.
/// </summary>
public sealed class ZombieKingTuning
{
    public readonly float bigSize = 2.2f;
    public readonly Color bigColor = Color.FromBytes(0x3f, 0x6b, 0x3a);
    /// <summary>The big form's muzzles, in world units from its centre as it faces the wall.</summary>
    public readonly IReadOnlyList<Vector2> bigSpawnPoints = Array.Empty<Vector2>();
    public readonly float cdAtkBossMini = 2f;
    public readonly float cdAtkBossBig = 1.5f;
    public readonly float animFallDownDuration = 0.5f;
    public readonly int dieChangeBoss = 5;
}
