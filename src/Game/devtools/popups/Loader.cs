/*
 * Puts the caller's waiting text in the label, if one is wired, then shows the popup.
 */
namespace TolmarPlugins.Samples;

/// <summary>Sample popup: a waiting message.</summary>
public sealed class Loader : SingletonPopup<Loader>
{
    public Text? message;

    public void Show(string message, bool overlay)
    {
        if (this.message != null) this.message.Value = message;
        Show(null, overlay, null);
    }
}
