using BaseGame;
using TolmarPlugins;
using Utils;

namespace GameBase;

/// <summary>
/// Builds the home scene's developer panel on its own canvas above every popup, in the lower half of the
/// screen so the log console above stays readable: the frame counter and the menu and hide buttons at the
/// left edge, and the list of cheat buttons (from content/devtools/cheat-panel.json) beside them, three to a row. Nothing is built for a player without
/// developer access, so no input of theirs can reach it.
/// </summary>
public static class CheatPanelLayout
{
    public const int SortOrder = 2000;
    const int Columns = 3;
    static readonly Vector2 TopLeft = new(0, 1);
    static readonly Vector2 SideButtonSize = new(140, 80);
    static readonly Vector2 CellSize = new(282, 76);
    static readonly Color MenuColor = Color.FromBytes(0x8E, 0x3B, 0xC9);
    static readonly Color ListFill = new(0.06f, 0.07f, 0.1f, 1f);

    public static ToolCheatControl? Build(GameEngine engine)
    {
        if (!DeveloperAccess.IsEnabled(engine)) return null;
        var content = ContentRegistry.Of(engine).Get(ContentFiles.CheatPanel);
        var canvas = Canvas.Create("CheatCanvas", SortOrder);
        var tool = canvas.GameObject.AddComponent<ToolCheatControl>();
        tool.cdActiveMenu = content.holdSeconds;
        var root = canvas.Transform;

        tool.btnMenu = SideButton(root, "BtnMenu", "CHEATS", new Vector2(8, -960), MenuColor, tool.OpenCloseMenuCheat);
        tool.btnHide = SideButton(root, "BtnHide", "HIDE", new Vector2(8, -1050), PopupStyle.Neutral, tool.HideCheat);

        var fps = HomeUiKit.Rect("FpsCounter", root, TopLeft, TopLeft, new Vector2(8, -900), new Vector2(140, 48));
        HomeUiKit.Box(fps, ListFill);
        var fpsLabel = HomeUiKit.FillLabel("Label", fps, "", 28, PopupStyle.Increase, bold: true);
        fps.GameObject.AddComponent(new FpsCounter { label = fpsLabel });
        tool.fpsCounter = fps.GameObject;

        var menu = HomeUiKit.Rect("MenuToolCheat", root, new Vector2(1, 0), new Vector2(1, 0), new Vector2(-8, 8), new Vector2(910, 1000));
        HomeUiKit.Box(menu, ListFill);
        tool.menuToolCheat = menu.GameObject;
        tool.Operations = new CheatOperations(tool, menu);
        PopupLayout.ScrollList(menu, "Buttons", Vector2.Zero, new Vector2(880, 970), CellSize, 8, out var list, Columns);
        for (var i = 0; i < content.buttons.Count; i++)
        {
            var button = content.buttons[i];
            var cell = GameObject.NewUI("Cheat " + button.action, list).RectTransform!;
            HomeUiKit.Button(cell, ColorOf(button.action), button.label, 30, () => tool.Operations.Run(button));
        }
        list.GameObject.GetComponent<GridLayoutGroup>()!.Rebuild();
        return tool;
    }

    static GameObject SideButton(Transform root, string name, string caption, Vector2 at, Color color, Action onClick)
    {
        var rt = HomeUiKit.Rect(name, root, TopLeft, TopLeft, at, SideButtonSize);
        HomeUiKit.Button(rt, color, caption, 28, onClick);
        return rt.GameObject;
    }

    /// <summary>Grants green, battle controls blue, record rewrites (which start the game over) red.</summary>
    static Color ColorOf(CheatAction action) => action switch
    {
        CheatAction.PassTutorial or CheatAction.NextDay or CheatAction.SetTestCase => PopupStyle.Danger,
        CheatAction.CheatGameSpeed or CheatAction.PauseGame or CheatAction.ResumeGame or CheatAction.NextStage
            or CheatAction.WinGame or CheatAction.LoseGame => Color.FromBytes(0x3A, 0x6E, 0xC4),
        _ => PopupStyle.Confirm,
    };
}
