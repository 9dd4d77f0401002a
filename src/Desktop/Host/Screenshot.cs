using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Ramparts.Desktop.Host;

/// <summary>Saves the virtual screen at full size from the render target, not from the (scaled) window.</summary>
internal static class Screenshot
{
    public static bool Save(RenderTexture2D target, string path)
    {
        var folder = Path.GetDirectoryName(path);
        if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
        var image = LoadImageFromTexture(target.Texture);
        try
        {
            // Render targets are stored bottom row first.
            ImageFlipVertical(ref image);
            ImageFormat(ref image, PixelFormat.UncompressedR8G8B8);
            return ExportImage(image, path);
        }
        finally
        {
            UnloadImage(image);
        }
    }
}
