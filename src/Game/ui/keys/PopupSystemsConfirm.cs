using Ramparts.Engine.UI;

namespace TolmarPlugins;

/// <summary>The key type of the generic confirmation popup.</summary>
public sealed class PopupSystemsConfirm : SingletonPopup<PopupSystemsConfirm>
{
    public Text? content;

    /// <summary>Puts <paramref name="text"/> into the content label, then shows the popup on the stack as an overlay.</summary>
    public void Show(string text)
    {
        if (content != null) content.Value = text;
        Show();
    }
}
