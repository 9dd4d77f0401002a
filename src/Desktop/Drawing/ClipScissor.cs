using Ramparts.Engine;
using Ramparts.Engine.Drawing;
using static Raylib_cs.Raylib;

namespace Ramparts.Desktop.Drawing;

/// <summary>
/// The scissor of the graphic being drawn: the rect its masks leave visible, if any, intersected with
/// any smaller scissor a partly filled shape asks for. Raylib keeps one scissor at a time, so the inner
/// one is cut to the outer one and the outer one is put back after it.
/// </summary>
internal sealed class ClipScissor
{
    readonly Viewport viewport;
    (int x, int y, int w, int h)? clip;

    public ClipScissor(Viewport viewport) => this.viewport = viewport;

    /// <summary>Starts clipping to the masks of <paramref name="go"/>; answers false (and clips nothing) when none clips it.</summary>
    public bool BeginFor(GameObject go)
    {
        clip = null;
        if (!Ramparts.Engine.UI.RectMask.TryGetClip(go, out var world)) return false;
        var topLeft = ScreenSpace.CanvasWorldToScreen(new Vector2(world.X, world.Y + world.Height));
        var size = new Vector2(world.Width, world.Height) * ScreenSpace.PixelsPerUnit;
        clip = ((int)topLeft.X, (int)topLeft.Y, (int)MathF.Ceiling(size.X), (int)MathF.Ceiling(size.Y));
        viewport.BeginScissor(clip.Value.x, clip.Value.y, clip.Value.w, clip.Value.h);
        return true;
    }

    /// <summary>Ends the mask's clipping started by <see cref="BeginFor"/>.</summary>
    public void EndFor()
    {
        clip = null;
        EndScissorMode();
    }

    /// <summary>A scissor of its own (in virtual pixels), cut to the mask's.</summary>
    public void BeginInner(int x, int y, int w, int h)
    {
        if (clip is { } c)
        {
            var x0 = Math.Max(x, c.x);
            var y0 = Math.Max(y, c.y);
            var x1 = Math.Min(x + w, c.x + c.w);
            var y1 = Math.Min(y + h, c.y + c.h);
            (x, y, w, h) = (x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
        }
        viewport.BeginScissor(x, y, w, h);
    }

    /// <summary>Ends the inner scissor, back to the mask's when there is one.</summary>
    public void EndInner()
    {
        EndScissorMode();
        if (clip is { } c) viewport.BeginScissor(c.x, c.y, c.w, c.h);
    }
}
