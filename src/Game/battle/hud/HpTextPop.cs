using Ramparts.Engine.UI;

namespace GameBase;

/// <summary>
/// One pop of the wall's hit-point text: when its swell ends, the text goes back to scale 1 and shows
/// the plain text of the call that started it; the pop then waits in its owner's idle pops.
/// </summary>
internal sealed class HpTextPop
{
    readonly Stack<HpTextPop> idle;
    readonly Text text;
    string plain = "";

    public HpTextPop(Stack<HpTextPop> idle, Text text)
    {
        this.idle = idle;
        this.text = text;
        Done = Finish;
    }

    /// <summary>The swell's completion callback, made once.</summary>
    public Action Done { get; }

    public HpTextPop For(string plainText)
    {
        plain = plainText;
        return this;
    }

    void Finish()
    {
        text.Transform.LocalScale = Vector2.One;
        text.Value = plain;
        idle.Push(this);
    }
}
