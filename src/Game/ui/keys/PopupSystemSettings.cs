using Ramparts.Engine.UI;

namespace TolmarPlugins;

/// <summary>A second key type for a settings popup, with a content label.</summary>
public sealed class PopupSystemSettings : SingletonPopup<PopupSystemSettings>
{
    public Text? content;
}
