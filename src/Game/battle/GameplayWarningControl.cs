using Ramparts.Engine.UI;
using Utils;

namespace GameBase;

/// <summary>
/// The warning banner before tides and bosses: three flashes, each fading from full to nothing over
/// 1 / 0.9 s. A new warning during one starts the three flashes again.
/// </summary>
public sealed class GameplayWarningControl : Singleton<GameplayWarningControl>
{
    public const float Flashes = 3f;
    public const float FadeSpeed = 0.9f;

    public CanvasGroup canvasGroup = null!;
    public float _cd;

    /// <summary>How many warnings have been shown.</summary>
    public int showCount;

    public override void OnCreated()
    {
        WarningLayout.Build(this);
        base.OnCreated();
    }

    protected override void Start() => canvasGroup.Alpha = 0f;

    public void Show()
    {
        _cd = Flashes;
        showCount++;
        SoundManager.Instance?.PlaySound(SoundManager.SoundId.GAME_WARNING);
    }

    protected override void Update()
    {
        if (_cd > 0f)
        {
            _cd -= FadeSpeed * Engine.Time.DeltaTime;
            // The whole part is taken toward zero, so the last step below 0 shows nothing rather than a full flash.
            canvasGroup.Alpha = _cd - MathF.Truncate(_cd);
        }
        else canvasGroup.Alpha = 0f;
    }
}
