/*
 * Builds and runs the banner advert strip. Create makes the canvas, the strip and its texts, then
 * puts this component on the canvas and leaves the strip hidden. SetShown switches only the strip,
 * while Update counts down to the next advert and reports each change to the advert service.
 */
namespace GameBase;

/// <summary>
/// The banner advert: a strip across the bottom (or top) of the screen, hidden until shown. With
/// auto-refresh on it shows a new advert every refresh interval of real time, each one a paid impression.
/// </summary>
public sealed class BannerStrip : Component
{
    public const int SortOrder = 31000;
    public const float Height = 150;
    /// <summary>
    /// Must hold at least one text: Create reads the first and Update divides by the length.
    /// </summary>
    static readonly string[] Adverts = { "Ramparts: hold the wall!", "Merge cannons, beat the boss!", "New chapter waiting!" };

    /// <summary>
    /// Create fills these references straight after adding the component, so other code should
    /// obtain a banner only through Create.
    /// </summary>
    AdvertService service = null!;
    Image background = null!;
    Text label = null!;
    GameObject strip = null!;
    float refreshSeconds;
    float untilRefresh;
    int advert;

    public bool AutoRefresh { get; set; }
    public bool IsShown => strip.ActiveSelf;
    public string AdvertText => label.Value;
    public Color Background => background.Color;

    internal static BannerStrip Create(AdvertService service, BannerPosition position, float refreshSeconds)
    {
        var canvas = OverlayWidgets.Canvas("BannerAd", SortOrder);
        var go = GameObject.NewUI("Strip", canvas.Transform);
        var rt = go.RectTransform!;
        var top = position == BannerPosition.TopCenter;
        // Both anchors lie on one screen edge and span its width, so a width delta of 0 means full
        // width. The pivot on the same edge makes the strip extend inwards.
        rt.AnchorMin = new Vector2(0, top ? 1 : 0);
        rt.AnchorMax = new Vector2(1, top ? 1 : 0);
        rt.Pivot = new Vector2(0.5f, top ? 1 : 0);
        rt.SizeDelta = new Vector2(0, Height);
        rt.AnchoredPosition = Vector2.Zero;
        var background = go.AddComponent<Image>();
        background.Shape = Shape.Rectangle;
        background.Color = Color.Black;
        go.AddComponent<Button>();
        OverlayWidgets.Label("Tag", go.Transform, "AD", 34, new Color(0.98f, 0.78f, 0.3f), new Vector2(-460, 0), new Vector2(100, 80)).Bold = true;
        var label = OverlayWidgets.Label("Advert", go.Transform, Adverts[0], 44, Color.White, new Vector2(40, 0), new Vector2(860, 110));

        var banner = canvas.GameObject.AddComponent<BannerStrip>();
        banner.service = service;
        banner.background = background;
        banner.label = label;
        banner.strip = go;
        // Intervals below one second are raised to 1, so 0 cannot cause a refresh on every frame.
        banner.refreshSeconds = Math.Max(1f, refreshSeconds);
        banner.untilRefresh = banner.refreshSeconds;
        go.GetComponent<Button>()!.OnClick.AddListener(service.BannerClicked);
        go.SetActive(false);
        return banner;
    }

    internal void SetBackground(Color color) => background.Color = color;

    internal void SetShown(bool shown) => strip.SetActive(shown);

    protected override void Update()
    {
        // Hiding the strip pauses the countdown without resetting it: with 12 seconds left, it
        // resumes at 12.
        if (!AutoRefresh || !strip.ActiveSelf) return;
        untilRefresh -= Engine.Time.UnscaledDeltaTime;
        if (untilRefresh > 0) return;
        // Overshoot is dropped, so a 70-second frame with a 30-second interval gives one refresh,
        // not two.
        untilRefresh = refreshSeconds;
        advert = (advert + 1) % Adverts.Length;
        label.Value = Adverts[advert];
        // Called last, so the service already sees the new text in AdvertText.
        service.BannerRefreshed();
    }
}
