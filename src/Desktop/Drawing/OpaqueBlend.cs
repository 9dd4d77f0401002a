using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Ramparts.Desktop.Drawing;

/// <summary>
/// Alpha blending that blends colours as usual but keeps the render target opaque. Plain alpha blending
/// also lowers the target's own alpha under see-through shapes, which shows as pale halos in screenshots.
/// </summary>
internal static class OpaqueBlend
{
    const int GlOne = 1, GlSrcAlpha = 0x0302, GlOneMinusSrcAlpha = 0x0303, GlFuncAdd = 0x8006;

    public static void Begin()
    {
        Rlgl.SetBlendFactorsSeparate(GlSrcAlpha, GlOneMinusSrcAlpha, GlOne, GlOneMinusSrcAlpha, GlFuncAdd, GlFuncAdd);
        BeginBlendMode(BlendMode.CustomSeparate);
    }

    public static void End() => EndBlendMode();
}
