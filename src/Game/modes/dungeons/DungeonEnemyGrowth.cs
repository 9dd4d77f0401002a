namespace BaseGame;

/// <summary>
/// How the enemies of a dungeon battle grow: an enemy spawned t seconds of wave time into the run has the
/// stage's hit points times 1.04^t, worked in single precision and rounded to a whole number, halves to even.
/// Hit points too large for single precision (the late stages) are worked the same way in double precision,
/// so they stay finite and keep growing instead of turning into an enemy that cannot be felled.
/// </summary>
public static class DungeonEnemyGrowth
{
    const float Rate = 1.04f;

    public static double Hp(double stageHp, float waveTime)
    {
        var growth = MathF.Pow(Rate, waveTime);
        var single = (float)stageHp * growth;
        var value = float.IsFinite(single) ? single : stageHp * growth;
        return Math.Round(value, MidpointRounding.ToEven);
    }
}
