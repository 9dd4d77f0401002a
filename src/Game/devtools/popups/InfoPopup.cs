namespace TolmarPlugins.Samples;

/// <summary>Sample popup: a title and a message.</summary>
public sealed class InfoPopup : MessagePopup<InfoPopup>
{
    public void Show(string title, string message, bool overlay) => ShowMessage(title, message, overlay);
}
