namespace TolmarPlugins.Samples;

/// <summary>What the samples with a title and a message share: both texts set, then shown.</summary>
public abstract class MessagePopup<T> : SingletonPopup<T> where T : MessagePopup<T>
{
    public Text? title;
    public Text? message;

    protected void ShowMessage(string title, string message, bool overlay)
    {
        if (this.title != null) this.title.Value = title;
        if (this.message != null) this.message.Value = message;
        Show(null, overlay, null);
    }
}
