using GameBase;

namespace BaseGame;

/// <summary>The giant-boss event's entry on the Dungeon tab: a wide strip at the panel's foot, under the run cards, that closes the tab and opens the event.</summary>
public static class GiantBossEntryLayout
{
    static readonly Color CardColor = new(0.42f, 0.3f, 0.62f);

    public static void Build(Transform dungeonPanel)
    {
        var strip = HomeUiKit.Rect("BtnGiantBossEvent", dungeonPanel, new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0, 8), new Vector2(960, 94));
        HomeUiKit.Button(strip, CardColor, "", 0, Open);
        var title = HomeUiKit.Rect("Title", strip, new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(30, 0), new Vector2(460, 80));
        HomeUiKit.Label(title, "GIANT BOSS EVENT", 44, HomeUiKit.AccentColor, TextAlign.MiddleLeft, bold: true);
        var line = HomeUiKit.Rect("Line", strip, new Vector2(1, 0.5f), new Vector2(1, 0.5f), new Vector2(-30, 0), new Vector2(440, 80));
        HomeUiKit.Label(line, "Beat the boss, climb the leagues", 30, HomeUiKit.TextColor, TextAlign.MiddleRight);
    }

    static void Open()
    {
        MenuBarControl.Instance!.CloseAllTab();
        BossGiantEventManager.Instance!.SelectEventBossGiant();
    }
}
