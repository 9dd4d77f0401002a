using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Ramparts.Desktop.Drawing;

/// <summary>
/// The shaders a frame is drawn with, and which one is on. Shapes take the vertex colour as it is: the
/// default shader multiplies that colour by a sample of the one white pixel that shapes are textured with,
/// which gives the same colour but costs a texture fetch for every pixel filled, the largest cost of
/// filling a big surface on a software renderer. Texts drawn glyph by glyph need the default shader (their
/// glyphs are textures). Texts copied from the kept-text picture, which holds them in premultiplied alpha,
/// take a shader that turns them back to plain alpha. The renderers switch at the seams; each switch ends
/// a batch. When a shader cannot be built, the default one serves, as before.
/// </summary>
internal sealed class FrameShaders
{
    const string ShapeSource =
        "#version 330\nin vec4 fragColor;\nout vec4 finalColor;\nvoid main() { finalColor = fragColor; }\n";

    const string KeptTextSource =
        "#version 330\nin vec2 fragTexCoord;\nin vec4 fragColor;\nuniform sampler2D texture0;\nout vec4 finalColor;\n"
        + "void main() { vec4 t = texture(texture0, fragTexCoord); finalColor = t.a > 0.0 ? vec4(t.rgb / t.a, t.a) * fragColor : vec4(0.0); }\n";

    enum Mode { Textured, Shapes, KeptTexts }

    readonly Shader shapes, keptTexts;
    readonly bool shapesBuilt;
    Mode mode = Mode.Textured;

    public FrameShaders()
    {
        shapes = LoadShaderFromMemory(null, ShapeSource);
        shapesBuilt = Built(shapes);
        keptTexts = LoadShaderFromMemory(null, KeptTextSource);
        KeptTextsBuilt = Built(keptTexts);
    }

    /// <summary>Whether kept texts can be drawn; without their shader every text is drawn glyph by glyph.</summary>
    public bool KeptTextsBuilt { get; }

    static bool Built(Shader shader) => IsShaderValid(shader) && shader.Id != Rlgl.GetShaderIdDefault();

    /// <summary>What is drawn next is shapes.</summary>
    public void Shapes()
    {
        if (shapesBuilt) Switch(Mode.Shapes, shapes);
        else Textured();
    }

    /// <summary>What is drawn next is copies of kept texts.</summary>
    public void KeptTexts() => Switch(Mode.KeptTexts, keptTexts);

    /// <summary>What is drawn next is textured (glyphs): the default shader.</summary>
    public void Textured()
    {
        if (mode == Mode.Textured) return;
        EndShaderMode();
        mode = Mode.Textured;
    }

    void Switch(Mode next, Shader shader)
    {
        if (mode == next) return;
        BeginShaderMode(shader);
        mode = next;
    }
}
