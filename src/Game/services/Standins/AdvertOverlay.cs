/*
 * Builds the advert's widgets, counts the time down and reports what happens to the advert
 * service, which posts the events to listeners. Open creates and fills the overlay, Update lowers
 * the remaining time, and ShowCountdown either rewrites the text or grants the reward once. Close
 * ends it, whether or not the reward was earned. The unit and info given to Open go back with
 * every report.
 */
using System.Globalization;

namespace GameBase;

/// <summary>
/// A rewarded advert on screen: a full-screen canvas over everything with the advert's card, a countdown
/// in real time (the reward is earned when it reaches 0) and a close button. Closing early earns nothing.
/// </summary>
public sealed class AdvertOverlay : Component
{
    public const int SortOrder = 32000;
    static readonly Color Shade = new(0.03f, 0.04f, 0.07f, 0.96f);
    static readonly Color Card = new(0.16f, 0.2f, 0.32f);
    static readonly Color Accent = new(0.98f, 0.78f, 0.3f);
    static readonly Color CloseColor = new(0.55f, 0.18f, 0.2f);

    AdvertService service = null!;
    string unit = "";
    AdInfo info = null!;
    float remaining;
    /// <summary>
    /// No countdown shows -1, so the first call always writes the text.
    /// </summary>
    int shownSeconds = -1;
    Text countdown = null!;
    bool rewarded;
    bool closed;

    public float Remaining => remaining;
    public bool RewardEarned => rewarded;
    public Button CloseButton { get; private set; } = null!;

    internal static AdvertOverlay Open(AdvertService service, string unit, AdInfo info, float seconds)
    {
        var canvas = OverlayWidgets.Canvas("AdvertOverlay", SortOrder);
        var root = canvas.Transform;
        OverlayWidgets.Backdrop(root, Shade);
        var card = OverlayWidgets.Panel("Card", root, new Vector2(0, 80), new Vector2(860, 1080), Card);
        var clickArea = card.GameObject.AddComponent<Button>();
        OverlayWidgets.Label("Sponsor", card.Transform, "ADVERT", 44, Accent, new Vector2(0, 440), new Vector2(760, 70)).Bold = true;
        OverlayWidgets.Label("Network", card.Transform, info.NetworkName, 64, Color.White, new Vector2(0, 120), new Vector2(760, 200)).Bold = true;
        OverlayWidgets.Label("Pitch", card.Transform, "Hold the wall. Merge the cannons.", 44, new Color(0.8f, 0.85f, 0.95f), new Vector2(0, -60), new Vector2(760, 140));
        var countdown = OverlayWidgets.Label("Countdown", card.Transform, "", 56, Accent, new Vector2(0, -360), new Vector2(760, 100));

        var overlay = canvas.GameObject.AddComponent<AdvertOverlay>();
        overlay.service = service;
        overlay.unit = unit;
        overlay.info = info;
        // A negative length counts as 0, and the reward is then reported by the ShowCountdown call
        // below, before Open returns.
        overlay.remaining = Math.Max(0f, seconds);
        overlay.countdown = countdown;
        overlay.CloseButton = OverlayWidgets.Button("Close", root, "X", CloseColor, new Vector2(440, 820), new Vector2(120, 120), overlay.Close);
        clickArea.OnClick.AddListener(() => service.OverlayClicked(unit, info));
        // Runs last because it uses the service, unit, info and text set above.
        overlay.ShowCountdown();
        return overlay;
    }

    protected override void Update()
    {
        // Checking closed keeps an update that comes after Close from still earning the reward.
        if (rewarded || closed) return;
        remaining -= Engine.Time.UnscaledDeltaTime;
        ShowCountdown();
    }

    void ShowCountdown()
    {
        if (remaining <= 0 && !rewarded)
        {
            rewarded = true;
            countdown.Value = "Reward earned! Close the advert.";
            service.OverlayRewarded(unit, info);
            return;
        }
        // Rounding up makes 4.2 show as 5 and 0.3 as 1, so 0 is never displayed. The text is
        // rewritten only when the whole second changes, not each frame.
        var seconds = (int)MathF.Ceiling(remaining);
        if (seconds == shownSeconds) return;
        shownSeconds = seconds;
        countdown.Value = "Reward in " + seconds.ToString(CultureInfo.InvariantCulture) + " s";
    }

    /// <summary>Closes the advert; the service then reports it hidden.</summary>
    public void Close()
    {
        // A second press must not report the advert hidden twice.
        if (closed) return;
        closed = true;
        GameObject.Destroy(GameObject);
        service.OverlayClosed(unit, info);
    }
}
