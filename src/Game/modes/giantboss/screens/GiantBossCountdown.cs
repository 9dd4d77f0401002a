using System.Collections;
using Ramparts.Engine.Routines;
using Utils;

namespace BaseGame;

/// <summary>
/// The season countdown of the event's screens: once a frame has passed it shows the seconds left and lowers them
/// once per second of real time, so a speed blessing or a pause does not change its pace; at 0 it shows "00" and
/// calls <c>onEnd</c>.
/// </summary>
public static class GiantBossCountdown
{
    static readonly WaitForSecondsRealtime OneRealSecond = new(1f);

    /// <summary>The whole seconds a countdown starts from: the season's seconds left, rounded up so it never reaches 0 before the season ends.</summary>
    public static int StartSeconds(GiantBossSeason season) => season.SecondsLeft <= 0 ? 0 : (int)Math.Min(Math.Ceiling(season.SecondsLeft), int.MaxValue);

    public static IEnumerator Run(Text? label, int seconds, Action? onEnd)
    {
        yield return null;
        var count = seconds;
        while (count > 0)
        {
            if (label != null) label.Value = Helper.FormatTimeCounter(count);
            yield return OneRealSecond;
            count--;
        }
        if (label != null) label.Value = Helper.FormatTimeCounter(0);
        onEnd?.Invoke();
    }
}
