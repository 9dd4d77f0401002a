namespace TolmarPlugins.Samples;

/// <summary>Sample popup: one text, always shown as an overlay.</summary>
public sealed class ExamplePopup : SingletonPopup<ExamplePopup>
{
    public Text? content;

    public void Show(string content)
    {
        if (this.content != null) this.content.Value = content;
        Show(null, true, null);
    }
}
