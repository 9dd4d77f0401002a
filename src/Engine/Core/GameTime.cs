namespace Ramparts.Engine;

/// <summary>
/// The engine clock. Frame time is the real frame time clamped to <see cref="MaximumDeltaTime"/>;
/// scaled time is that times <see cref="TimeScale"/>. Fixed steps of <see cref="FixedDeltaTime"/>
/// are taken from accumulated scaled time, so a time scale of 0 runs none.
/// </summary>
public sealed class GameTime
{
    internal double time, unscaledTime, realtime, fixedTime, accumulator;
    float timeScale = 1f;
    internal bool inFixedStep;

    public float TimeScale { get => timeScale; set => timeScale = Math.Max(0f, value); }
    float fixedDeltaTime = 0.02f;

    /// <summary>The length of one fixed step in scaled seconds; must be above zero.</summary>
    public float FixedDeltaTime
    {
        get => fixedDeltaTime;
        set
        {
            if (!(value > 0f)) throw new ArgumentOutOfRangeException(nameof(value), value, "A fixed step must be longer than zero.");
            fixedDeltaTime = value;
        }
    }

    public float MaximumDeltaTime { get; set; } = 0.25f;
    public int TargetFrameRate { get; set; } = -1;
    public int FrameCount { get; internal set; }

    float deltaTime, unscaledDeltaTime;
    /// <summary>Scaled frame time; inside a fixed step, the fixed step length.</summary>
    public float DeltaTime => inFixedStep ? FixedDeltaTime : deltaTime;
    public float UnscaledDeltaTime => inFixedStep ? FixedUnscaledDeltaTime : unscaledDeltaTime;
    /// <summary>The real length of one fixed step at the current time scale.</summary>
    public float FixedUnscaledDeltaTime => timeScale > 0 ? FixedDeltaTime / timeScale : FixedDeltaTime;
    public float Time => (float)time;
    public double TimeAsDouble => time;
    public float UnscaledTime => (float)unscaledTime;
    public float FixedTime => (float)fixedTime;
    /// <summary>Real seconds since the engine started (not clamped, not scaled).</summary>
    public double RealtimeSinceStartup => realtime;
    public bool InFixedStep => inFixedStep;

    internal void BeginFrame(double realSeconds)
    {
        if (realSeconds < 0) realSeconds = 0;
        FrameCount++;
        realtime += realSeconds;
        unscaledDeltaTime = (float)Math.Min(realSeconds, MaximumDeltaTime);
        unscaledTime += unscaledDeltaTime;
        deltaTime = unscaledDeltaTime * timeScale;
        time += deltaTime;
        accumulator += deltaTime;
    }
}
