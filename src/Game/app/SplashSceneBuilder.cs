/*
 * Assembles the loading screen and wires it to SplashController, which does the work once the
 * scene runs. The managers are objects of their own beside the canvas, and the controller reaches
 * the advert and sound ones through their Instance while it starts up. The slider and the
 * percentage text are handed to it through its fields, since it does not search for them.
 */
using Ramparts.Engine.Drawing;

namespace GameBase;

/// <summary>Builds "Scenes/SplashScene": the advert and purchase wrappers, the sound manager, and a canvas with the game's name, the loading bar and its percentage.</summary>
public static class SplashSceneBuilder
{
    static readonly Color Backdrop = new(0.09f, 0.11f, 0.17f);
    static readonly Color Gold = new(0.98f, 0.78f, 0.3f);
    static readonly Color BarBack = new(0.18f, 0.2f, 0.28f);
    static readonly Color BarFill = new(0.36f, 0.78f, 0.42f);

    public static void Build(Scene scene)
    {
        new GameObject("Main Camera").AddComponent<Camera>().Background = Backdrop;
        new GameObject("AdsManager").AddComponent<AdsManager>();
        new GameObject("PurchaseIAPManager").AddComponent<PurchaseIAPManager>();
        new GameObject("SoundManager").AddComponent<SoundManager>();

        var canvas = Canvas.Create("Canvas", 0);
        var root = canvas.Transform;

        var background = GameObject.NewUI("Background", root);
        background.RectTransform!.Stretch();
        background.AddComponent<Image>().Color = Backdrop;

        var title = Label("Title", root, "Ramparts", 150, Gold, new Vector2(0, 380), new Vector2(960, 220));
        title.Bold = true;

        var bar = GameObject.NewUI("LoadingSlider", root);
        var barRect = bar.RectTransform!;
        barRect.SizeDelta = new Vector2(820, 54);
        barRect.AnchoredPosition = new Vector2(0, -560);
        var slider = bar.AddComponent<Slider>();
        // SplashController writes a percentage straight to Value, so the range has to stay 0 to
        // 100: with the home scene half loaded it writes 90 + 10 * 0.5 = 95.
        slider.MinValue = 0;
        slider.MaxValue = 100;
        slider.Color = BarBack;
        slider.FillColor = BarFill;

        var text = Label("TextLoading", root, "0.00%", 46, Color.White, new Vector2(0, -650), new Vector2(600, 80));

        // Both fields must be set before the controller's first Update, which writes to them
        // without a null check; its Awake only sets the frame rate.
        var controller = canvas.GameObject.AddComponent<SplashController>();
        controller.loadingSlider = slider;
        controller.textLoading = text;
    }

    static Text Label(string name, Transform parent, string value, float size, Color color, Vector2 position, Vector2 box)
    {
        var go = GameObject.NewUI(name, parent);
        go.RectTransform!.SizeDelta = box;
        go.RectTransform.AnchoredPosition = position;
        var text = go.AddComponent<Text>();
        text.Value = value;
        text.FontSize = size;
        text.Color = color;
        return text;
    }
}
