using GameBase;

namespace BaseGame;

/// <summary>
/// Builds the giant-boss fight's display on the home canvas, hidden until a fight starts: a banner with the boss level
/// where the chapter progress stands and a give-up button at the right edge; and names the home-screen parts the fight
/// hides (the tab bar, the feature menu, the battle pass, the chapter progress, the right menu and the quest line).
/// </summary>
public static class BossGiantFightLayout
{
    static readonly Color BannerColor = new(0.07f, 0.09f, 0.13f, 0.85f);
    static readonly Color GiveUpColor = new(0.85f, 0.3f, 0.3f);

    public static void Build(Transform canvas, RectTransform tabBar)
    {
        var fight = new GameObject("BossGiantPlayController").AddComponent<BossGiantPlayController>();
        var center = new Vector2(0.5f, 0.5f);
        var banner = HomeUiKit.Rect("GiantBossBanner", canvas, center, center, new Vector2(0, 760), new Vector2(620, 120));
        HomeUiKit.Box(banner, BannerColor);
        var title = HomeUiKit.Rect("Title", banner, new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0, -6), new Vector2(600, 60));
        HomeUiKit.Label(title, "GIANT BOSS", 46, HomeUiKit.AccentColor, bold: true);
        var level = HomeUiKit.Rect("BossLevel", banner, new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0, 6), new Vector2(600, 50));
        fight.lblBossLevel = HomeUiKit.Label(level, "", 36, HomeUiKit.TextColor);
        var giveUp = HomeUiKit.Rect("BtnGiveUp", canvas, center, center, new Vector2(410, 420), new Vector2(220, 96));
        HomeUiKit.Button(giveUp, GiveUpColor, "Give up", 38, () => BossGiantPlayController.Instance!.CancelPlay());
        fight.UIPlays.Add(banner.GameObject);
        fight.UIPlays.Add(giveUp.GameObject);

        var panel = BattlePanelControl.Instance!;
        fight.UIHides.Add(tabBar.GameObject);
        if (BattleFeatureControl.InScene is { } menu) fight.UIHides.Add(menu.GameObject);
        fight.UIHides.Add(panel.battlePassObj);
        fight.UIHides.Add(panel.chapterProgressObj);
        fight.UIHides.Add(panel.rightMenuObj);
        fight.UIHides.Add(panel.questRepeatObj);
    }
}
