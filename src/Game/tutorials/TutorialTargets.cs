using Ramparts.Engine;
using TolmarPlugins;

namespace BaseGame;

/// <summary>Where a tutorial step points inside a popup: its panel or its close button, or a fallback while the popup is not up.</summary>
public static class TutorialTargets
{
    const string CloseButtonPath = PopupAnimations.PanelPath + "/BtnClose";
    /// <summary>The name of the message line of the popups built on the shared layouts.</summary>
    const string MessageName = "Message";

    public static GameObject Panel(Component? popup, GameObject fallback) => Child(popup, PopupAnimations.PanelPath) ?? fallback;

    public static GameObject CloseButton(Component? popup, GameObject fallback) => Child(popup, CloseButtonPath) ?? fallback;

    /// <summary>The panel of the popup that holds <paramref name="o"/>, or none when no popup holds it.</summary>
    public static GameObject? PanelHolding(GameObject o)
    {
        for (var t = o.Transform; t != null; t = t.Parent)
            if (t.GameObject.GetComponent<PopupController>() is { } popup) return Child(popup, PopupAnimations.PanelPath);
        return null;
    }

    /// <summary>The line under the title of the popup that holds <paramref name="o"/> (what the popup offers), or none.</summary>
    public static GameObject? MessageBeside(GameObject o) => PanelHolding(o)?.Transform.Find(MessageName)?.GameObject;

    static GameObject? Child(Component? popup, string path) =>
        Component.Alive(popup) ? popup!.Transform.Find(path)?.GameObject : null;
}
