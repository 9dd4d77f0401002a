using System.Globalization;
using Utils;

namespace GameBase;

/// <summary>The log line a wave scheduler writes when its waves begin: the stage, the board's attack, the kind of waves, the tick and the enemies' values.</summary>
public static class SpawnWaveLog
{
    /// <summary>The line; <paramref name="type"/> is left out for waves that have no campaign kind.</summary>
    public static string Line(int s, GamePlayController.WaveType? type, float cooldown, double atk, double hp, double gold) => string.Concat(
        "SpawnWaveEnemy: ", s.ToString(CultureInfo.InvariantCulture),
        ", total_atk: ", Number.Format(SpawnCannonControl.Instance!.TotalAtk),
        type is { } t ? ", type: " + t.ToString() : "",
        ", seCd: ", cooldown.ToString(CultureInfo.InvariantCulture),
        ", atk: ", Number.Format(atk),
        ", hp: ", Number.Format(hp),
        ", gold: ", Number.Format(gold));
}
