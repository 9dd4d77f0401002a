using System.Globalization;

namespace Utils;

/// <summary>The texts of the countdowns the screens show.</summary>
public static class CountdownTexts
{
    /// <summary>Seconds alone below a minute ("07"), "mm:ss" below an hour, else total hours ":mm:ss".</summary>
    public static string Counter(int seconds)
    {
        if (seconds < 60) return seconds.ToString("D2", CultureInfo.InvariantCulture);
        if (seconds < 3600) return string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}", seconds / 60, seconds % 60);
        return string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}:{2:D2}", seconds / 3600, seconds % 3600 / 60, seconds % 60);
    }

    /// <summary>"00:ss" below a minute, else total minutes ":ss".</summary>
    public static string Minutes(int seconds)
    {
        if (seconds < 60) return "00:" + seconds.ToString("D2", CultureInfo.InvariantCulture);
        return string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}", seconds / 60, seconds % 60);
    }
}
