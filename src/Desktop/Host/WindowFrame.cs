using Ramparts.Desktop.Drawing;
using Ramparts.Engine;
using Ramparts.Engine.Drawing;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Ramparts.Desktop.Host;

/// <summary>
/// One drawn frame of the window: the 1080x1920 virtual screen (the world, then the UI and the log console
/// over it) drawn straight into the window at the letterbox's place and scale, the bars beside it, then
/// the window's buffers swapped. A smaller window so fills only its own pixels, not a full-size picture
/// scaled down. The steps are open so that the frame can be timed piece by piece.
/// </summary>
internal sealed class WindowFrame : IDisposable
{
    static readonly Raylib_cs.Color bars = new(0, 0, 0, 255);
    readonly FrameRenderer renderer;
    Letterbox placed;

    public WindowFrame(FrameRenderer renderer) => this.renderer = renderer;

    public void Draw(GameEngine engine, Letterbox letterbox)
    {
        BeginVirtualScreen(letterbox);
        renderer.DrawWorld(engine);
        renderer.DrawOverlay(engine);
        EndVirtualScreen();
        Present();
    }

    /// <summary>Starts the window's frame: drawing placed and scaled into the letterbox.</summary>
    public void BeginVirtualScreen(Letterbox letterbox)
    {
        BeginDrawing();
        placed = letterbox;
        Begin(letterbox.X, letterbox.Y, letterbox.Scale, window: true);
    }

    public void DrawWorld(GameEngine engine) => renderer.DrawWorld(engine);

    public void DrawOverlay(GameEngine engine) => renderer.DrawOverlay(engine);

    /// <summary>Ends the virtual screen's drawing, then keeps the texts that stood still.</summary>
    public void EndVirtualScreen()
    {
        OpaqueBlend.End();
        EndMode2D();
        renderer.End();
    }

    /// <summary>
    /// The bars beside the letterbox, over what the surface's clear left there (the clear fills the whole
    /// window with the camera's background: cheaper than filling the letterbox with it).
    /// </summary>
    void DrawBars()
    {
        var w = GetScreenWidth();
        var h = GetScreenHeight();
        var left = (int)MathF.Floor(placed.X);
        var top = (int)MathF.Floor(placed.Y);
        var right = (int)MathF.Ceiling(placed.X + placed.Width);
        var bottom = (int)MathF.Ceiling(placed.Y + placed.Height);
        if (left > 0) DrawRectangle(0, 0, left, h, bars);
        if (right < w) DrawRectangle(right, 0, w - right, h, bars);
        if (top > 0) DrawRectangle(0, 0, w, top, bars);
        if (bottom < h) DrawRectangle(0, bottom, w, h - bottom, bars);
    }

    /// <summary>The bars beside the letterbox, then the swap of the window's buffers.</summary>
    public void Present()
    {
        DrawBars();
        EndDrawing();
    }

    /// <summary>
    /// Draws the virtual screen as it stands once more, full size, into a picture of its own, and saves that
    /// as a PNG; answers whether it was written.
    /// </summary>
    public bool SaveScreenshot(GameEngine engine, string path)
    {
        var target = LoadRenderTexture(ScreenSpace.Width, ScreenSpace.Height);
        try
        {
            BeginTextureMode(target);
            Begin(0, 0, 1f, window: false);
            renderer.DrawWorld(engine);
            renderer.DrawOverlay(engine);
            EndVirtualScreen();
            EndTextureMode();
            return Screenshot.Save(target, path);
        }
        finally { UnloadRenderTexture(target); }
    }

    public void Dispose() => renderer.Dispose();

    void Begin(float x, float y, float scale, bool window)
    {
        renderer.Begin(x, y, scale, window);
        BeginMode2D(new Camera2D(new Vector2(x, y), Vector2.Zero, 0f, scale));
        OpaqueBlend.Begin();
    }
}
