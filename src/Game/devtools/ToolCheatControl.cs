using System.Collections;
using GameBase;
using Utils;

namespace BaseGame;

/// <summary>
/// The way into the developer cheat menu: holding the hidden spot of the settings popup for
/// <see cref="cdActiveMenu"/> whole seconds of real time opens it; letting go earlier opens nothing.
/// Opening shows the menu's buttons and frame counter when the scene gives them, and the in-game log
/// console with its commands. Nothing happens unless developer tools are enabled.
/// </summary>
public sealed class ToolCheatControl : Singleton<ToolCheatControl>
{
    static readonly WaitForSecondsRealtime oneSecond = new(1f);

    /// <summary>Seconds the spot must be held.</summary>
    public int cdActiveMenu = 3;
    /// <summary>The cheat menu's buttons, when the scene has them.</summary>
    public GameObject? menuButtons;
    /// <summary>The frame counter, when the scene has one.</summary>
    public GameObject? frameCounter;
    bool isPress;
    int countdown;
    Routine? holdRoutine;

    /// <summary>Whether the cheat menu is open.</summary>
    public bool MenuShown { get; private set; }

    public void PointerDownMenu()
    {
        if (MenuShown || DataManager.ShowCheat || !DeveloperAccess.IsEnabled(Engine)) return;
        isPress = true;
        countdown = cdActiveMenu;
        StopRoutine(holdRoutine);
        holdRoutine = StartRoutine(Hold());
    }

    public void PointerUpMenu() => isPress = false;

    IEnumerator Hold()
    {
        var first = true;
        while (true)
        {
            if (!first) countdown--;
            first = false;
            if (!isPress && countdown > 0) yield break;
            if (countdown == 0)
            {
                OpenMenu();
                yield break;
            }
            yield return oneSecond;
        }
    }

    void OpenMenu()
    {
        MenuShown = true;
        DataManager.ShowCheat = true;
        menuButtons?.SetActive(true);
        frameCounter?.SetActive(true);
        Engine.LogConsole.Visible = true;
        Engine.LogConsole.CommandsEnabled = true;
        Engine.Log.Info("Cheat menu opened.");
    }
}
