using GameBase;

namespace BaseGame;

/// <summary>The giant-boss event's entry on the Dungeon tab: a wide card at the panel's foot that closes the tab and opens the event.</summary>
public static class GiantBossEntryLayout
{
    static readonly Color CardColor = new(0.42f, 0.3f, 0.62f);

    public static void Build(Transform dungeonPanel)
    {
        var card = HomeUiKit.Rect("BtnGiantBossEvent", dungeonPanel, new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0, 60), new Vector2(900, 220));
        HomeUiKit.Button(card, CardColor, "", 0, Open);
        var title = HomeUiKit.Rect("Title", card, new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0, -20), new Vector2(860, 90));
        HomeUiKit.Label(title, "GIANT BOSS EVENT", 56, HomeUiKit.AccentColor, bold: true);
        var line = HomeUiKit.Rect("Line", card, new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0, 24), new Vector2(860, 70));
        HomeUiKit.Label(line, "Beat the giant boss in time, climb the leagues", 34, HomeUiKit.TextColor);
    }

    static void Open()
    {
        MenuBarControl.Instance!.CloseAllTab();
        BossGiantEventManager.Instance!.SelectEventBossGiant();
    }
}
