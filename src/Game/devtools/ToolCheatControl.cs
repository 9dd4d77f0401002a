using System.Collections;
using GameBase;
using Ramparts.Engine.Input;
using Utils;

namespace BaseGame;

/// <summary>
/// The home scene's hidden developer panel, built only for a developer (<see cref="DeveloperAccess"/>). Its
/// tools (the menu and hide buttons, the frame counter, the log console with its commands) show at start
/// when <see cref="DataManager.ShowCheat"/> is set, when F1 is pressed (a later press hides and shows the
/// console alone), or when the settings popup's hidden
/// spot is held for <see cref="cdActiveMenu"/> whole seconds of real time. The menu button opens and closes
/// the list of cheat buttons, each of which runs an operation of <see cref="Operations"/>.
/// </summary>
public sealed class ToolCheatControl : Singleton<ToolCheatControl>
{
    static readonly WaitForSecondsRealtime oneSecond = new(1f);

    public GameObject? btnMenu;
    public GameObject? btnHide;
    public GameObject? menuToolCheat;
    public GameObject? fpsCounter;
    /// <summary>Seconds the hidden spot must be held: 0 shows the tools at the press, a negative value never.</summary>
    public int cdActiveMenu = 3;
    int _cdActiveMenu;
    bool _pointerDownMenu;
    Routine? holdRoutine;

    /// <summary>What the cheat buttons run; set by the panel's builder.</summary>
    public CheatOperations Operations { get; set; } = null!;

    /// <summary>Whether the developer tools show (the menu button with them).</summary>
    public bool ToolsShown => btnMenu is { ActiveSelf: true };

    protected override void Start()
    {
        if (DataManager.ShowCheat) ShowCheat();
        else HideCheat();
    }

    protected override void Update()
    {
        if (!Engine.Input.KeyDown(Key.F1)) return;
        // F1 shows the tools with the console; while they show, it hides and shows the console alone.
        if (ToolsShown) Engine.LogConsole.Visible = !Engine.LogConsole.Visible;
        else ShowCheat();
    }

    /// <summary>Shows the menu and hide buttons, the frame counter and the log console with its commands; the button list stays as it was.</summary>
    public void ShowCheat()
    {
        if (!DeveloperAccess.IsEnabled(Engine)) return;
        btnMenu?.SetActive(true);
        btnHide?.SetActive(true);
        fpsCounter?.SetActive(true);
        Engine.LogConsole.Visible = true;
        Engine.LogConsole.CommandsEnabled = true;
        if (!DataManager.ShowCheat) Engine.Log.Info("Developer tools shown.");
        DataManager.ShowCheat = true;
    }

    /// <summary>Hides every tool, the button list and the log console, and turns the console's commands off.</summary>
    public void HideCheat()
    {
        btnMenu?.SetActive(false);
        btnHide?.SetActive(false);
        menuToolCheat?.SetActive(false);
        fpsCounter?.SetActive(false);
        Engine.LogConsole.Visible = false;
        Engine.LogConsole.CommandsEnabled = false;
        _pointerDownMenu = false;
        DataManager.ShowCheat = false;
    }

    /// <summary>Opens or closes the list of cheat buttons.</summary>
    public void OpenCloseMenuCheat() => menuToolCheat?.SetActive(!menuToolCheat.ActiveSelf);

    /// <summary>The settings popup's hidden spot is pressed: starts the hold, unless the tools show already.</summary>
    public void PointerDownMenu()
    {
        if (ToolsShown || !DeveloperAccess.IsEnabled(Engine)) return;
        _pointerDownMenu = true;
        _cdActiveMenu = cdActiveMenu;
        holdRoutine = RestartRoutine(holdRoutine, PointerDownCd());
    }

    /// <summary>The hidden spot is let go; the hold sees it at its next check.</summary>
    public void PointerUpMenu() => _pointerDownMenu = false;

    /// <summary>Checks at once and then each second of real time, counting down before each later check; shows the tools when the count reaches exactly 0.</summary>
    IEnumerator PointerDownCd()
    {
        var first = true;
        while (true)
        {
            if (!first) _cdActiveMenu--;
            first = false;
            if (!_pointerDownMenu || _cdActiveMenu <= 0)
            {
                if (_cdActiveMenu == 0) ShowCheat();
                yield break;
            }
            yield return oneSecond;
        }
    }
}
