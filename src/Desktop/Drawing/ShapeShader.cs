using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Ramparts.Desktop.Drawing;

/// <summary>
/// The shader the shapes are drawn with: each pixel takes the vertex colour as it is. The default shader
/// multiplies that colour by a sample of the one white pixel that shapes are textured with, which gives
/// the same colour but costs a texture fetch for every pixel filled, the largest cost of filling the big
/// virtual screen on a software renderer. Texts need the default shader (their glyphs are textures), so
/// the renderers switch at the seams between shapes and texts; each switch ends a batch. When the shader
/// cannot be built, everything is drawn with the default one, as before.
/// </summary>
internal sealed class ShapeShader
{
    const string FragmentSource =
        "#version 330\nin vec4 fragColor;\nout vec4 finalColor;\nvoid main() { finalColor = fragColor; }\n";

    readonly Shader shader;
    readonly bool built;
    bool drawingShapes;

    public ShapeShader()
    {
        shader = LoadShaderFromMemory(null, FragmentSource);
        built = IsShaderValid(shader) && shader.Id != Rlgl.GetShaderIdDefault();
    }

    /// <summary>What is drawn next is shapes.</summary>
    public void Shapes()
    {
        if (drawingShapes || !built) return;
        BeginShaderMode(shader);
        drawingShapes = true;
    }

    /// <summary>What is drawn next is textured (texts, the virtual screen's copy): the default shader.</summary>
    public void Textured()
    {
        if (!drawingShapes) return;
        EndShaderMode();
        drawingShapes = false;
    }
}
