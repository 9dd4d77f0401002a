using Ramparts.Desktop.Drawing;
using Ramparts.Engine;
using Ramparts.Engine.Drawing;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Ramparts.Desktop.Host;

/// <summary>
/// One drawn frame of the window: the 1080x1920 virtual screen drawn into its render texture (the world,
/// then the UI and the log console over it), then that texture copied letterboxed into the window and the
/// window's buffers swapped. The steps are open so that the frame can be timed piece by piece.
/// </summary>
internal sealed class WindowFrame
{
    static readonly Raylib_cs.Color bars = new(0, 0, 0, 255);
    readonly RenderTexture2D target;
    readonly FrameRenderer renderer;

    public WindowFrame(RenderTexture2D target, FrameRenderer renderer)
    {
        this.target = target;
        this.renderer = renderer;
    }

    public void Draw(GameEngine engine, Letterbox letterbox)
    {
        BeginVirtualScreen();
        renderer.DrawWorld(engine);
        renderer.DrawOverlay(engine);
        EndVirtualScreen();
        Present(letterbox);
    }

    public void BeginVirtualScreen()
    {
        BeginTextureMode(target);
        OpaqueBlend.Begin();
    }

    public void DrawWorld(GameEngine engine) => renderer.DrawWorld(engine);

    public void DrawOverlay(GameEngine engine) => renderer.DrawOverlay(engine);

    public void EndVirtualScreen()
    {
        OpaqueBlend.End();
        EndTextureMode();
    }

    /// <summary>Saves the virtual screen as last drawn, full size, as a PNG; answers whether it was written.</summary>
    public bool SaveScreenshot(string path) => Screenshot.Save(target, path);

    /// <summary>The virtual screen copied letterboxed into the window, then the swap.</summary>
    public void Present(Letterbox letterbox)
    {
        BeginDrawing();
        ClearBackground(bars);
        var source = new Rectangle(0, 0, ScreenSpace.Width, -ScreenSpace.Height);
        var dest = new Rectangle(letterbox.X, letterbox.Y, letterbox.Width, letterbox.Height);
        DrawTexturePro(target.Texture, source, dest, Vector2.Zero, 0, Raylib_cs.Color.White);
        EndDrawing();
    }
}
