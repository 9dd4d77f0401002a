namespace GameBase;

/// <summary>How long the advert manager waits before loading a rewarded advert again after failed loads.</summary>
public static class AdLoadRetry
{
    const int MaxRetryExponent = 6;

    /// <summary>Seconds to wait before the next load after <paramref name="failures"/> failed loads in a row: 2, 4, ... 64.</summary>
    public static float Delay(int failures) => MathF.Pow(2, Math.Min(MaxRetryExponent, failures));
}
