using System.Collections;

namespace GameBase;

/// <summary>
/// Tells the player that saved data was damaged, in the toast, once the home screen runs at its pace (its first
/// frames, slow while it builds, would otherwise eat the notice's time) and the battle lies open: the toast stands
/// over the battle field, where it covers nothing to press, but over a panel or popup it would cover their buttons.
/// The notice stands for <see cref="Seconds"/> of the battle lying open: a panel, popup or tutorial that comes over
/// it puts it away, and a message shown in its place holds it back, until the battle is open again.
/// </summary>
public static class DamagedSaveNotice
{
    public const string DamagedSaves = "Some saved data was damaged and could not all be read; the damaged files were kept.";
    public const string DailyRefillsSkipped = "The daily record was damaged: if today is a new day, its daily refills come tomorrow.";

    /// <summary>Game seconds the notice stands, long enough to read it through.</summary>
    public const float Seconds = 6f;
    /// <summary>A frame of the home screen at its pace, and how many in a row make it settled: the first frames, which build the screen, take longer.</summary>
    const float SettledFrameSeconds = 0.1f;
    const int SettledFrames = 2;
    /// <summary>Real seconds the notice waits at most for the home screen to settle.</summary>
    const float SettleLimitSeconds = 3f;

    /// <summary>The notice for a launch that found damaged records, with the skipped refills when the daily record was one of them.</summary>
    public static string For(bool dailyRefillsSkipped) => dailyRefillsSkipped ? DamagedSaves + " " + DailyRefillsSkipped : DamagedSaves;

    /// <summary>Shows <paramref name="notice"/> as the class says; a routine of the home screen's controller.</summary>
    public static IEnumerator Run(HomeUIController home, string notice)
    {
        var time = home.Engine.Time;
        var atPace = 0;
        for (var waited = 0f; atPace < SettledFrames && waited < SettleLimitSeconds; waited += time.UnscaledDeltaTime)
        {
            yield return null;
            atPace = time.UnscaledDeltaTime <= SettledFrameSeconds ? atPace + 1 : 0;
        }
        var toast = ToastManager.Instance!;
        var left = Seconds;
        while (true)
        {
            while (home.HasPopupActive() || toast.Shown) yield return null;
            toast.Show(notice, left);
            while (toast.Showing(notice) && !home.HasPopupActive())
            {
                left = toast.SecondsLeft;
                yield return null;
            }
            if (toast.Showing(notice))
            {
                left = toast.SecondsLeft;
                toast.Hide();
            }
            else if (!toast.Shown) yield break;
        }
    }
}
