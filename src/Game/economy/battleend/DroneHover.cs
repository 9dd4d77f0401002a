namespace BaseGame;

/// <summary>The supply drone's own animation: a gentle bob up and down of its body while it waits to be tapped.</summary>
public sealed class DroneHover : Component
{
    public const float Amplitude = 12f, Period = 1.2f;

    public Transform? body;
    float time;

    protected override void OnEnable() => time = 0f;

    protected override void Update()
    {
        if (body is not RectTransform rt) return;
        time += Engine.Time.DeltaTime;
        rt.AnchoredPosition = new Vector2(0, Amplitude * MathF.Sin(time * 2f * MathF.PI / Period));
    }

    /// <summary>Stops the bob and puts the body back at rest.</summary>
    public void Stop()
    {
        Enabled = false;
        if (body is RectTransform rt) rt.AnchoredPosition = Vector2.Zero;
    }

    public void Play() => Enabled = true;
}
