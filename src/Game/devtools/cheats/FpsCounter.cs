using System.Globalization;

namespace BaseGame;

/// <summary>The developer tools' frames-per-second counter: frames over real time, written twice a second when the figure changes.</summary>
public sealed class FpsCounter : Component
{
    const float Period = 0.5f;

    public Text? label;
    float elapsed;
    int frames;
    int shown = -1;

    protected override void Update()
    {
        elapsed += Engine.Time.UnscaledDeltaTime;
        frames++;
        if (elapsed < Period) return;
        var fps = (int)MathF.Round(frames / elapsed);
        elapsed = 0;
        frames = 0;
        if (fps == shown || label == null) return;
        shown = fps;
        label.Value = fps.ToString(CultureInfo.InvariantCulture) + " FPS";
    }
}
