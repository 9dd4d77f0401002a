using Ramparts.Desktop.Typesetting;
using Ramparts.Engine;
using Ramparts.Engine.Drawing;
using Ramparts.Engine.UI.Typesetting;
using static Raylib_cs.Raylib;

namespace Ramparts.Desktop.Drawing;

/// <summary>
/// Draws one frame of the virtual screen: the camera's background, the world through the main camera,
/// the UI canvases in sort order, then the log console when it is shown.
/// </summary>
internal sealed class FrameRenderer : IDisposable
{
    static readonly Color noCamera = new(0.08f, 0.09f, 0.12f);

    readonly TextCache texts;
    readonly WorldRenderer world;
    readonly UiRenderer ui;
    readonly ConsoleOverlay console;
    readonly TextPainter painter;

    public FrameRenderer(FontSet fonts)
    {
        texts = new TextCache(fonts);
        var shader = new FrameShaders();
        painter = new TextPainter(fonts, shader, Viewport);
        var shapes = new ShapeDrawer(Viewport);
        world = new WorldRenderer(texts, painter, shader, shapes);
        ui = new UiRenderer(texts, painter, shader, shapes, Viewport);
        console = new ConsoleOverlay(fonts, painter, Viewport);
    }

    /// <summary>Where the virtual screen lies on the surface drawn to.</summary>
    public Viewport Viewport { get; } = new();

    /// <summary>Starts drawing onto a surface: where the virtual screen lies on it, and whether texts are kept there (the window's).</summary>
    public void Begin(float x, float y, float scale, bool window)
    {
        Viewport.Place(x, y, scale);
        painter.Keeping = window;
    }

    /// <summary>Ends the surface's frame, outside its transform: the texts to keep are kept.</summary>
    public void End() => painter.EndFrame();

    public void Dispose() => painter.Dispose();

    /// <summary>The surface cleared to the camera's background (the window's bars are drawn over it at the end), then the world through the main camera.</summary>
    public void DrawWorld(GameEngine engine)
    {
        var camera = engine.MainCamera;
        ClearBackground((camera?.Background ?? noCamera).WithAlpha(1f).ToRaylib());
        if (camera != null) world.Draw(engine, camera);
    }

    /// <summary>The UI canvases in sort order, then the log console when it is shown; ends the frame's texts.</summary>
    public void DrawOverlay(GameEngine engine)
    {
        ui.Draw(engine);
        if (engine.LogConsole.Visible) console.Draw(engine.LogConsole);
        texts.EndFrame();
    }
}
