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
        var banner = HomeUiKit.Rect("GiantBossBanner", canvas, center, center, RunDisplayPlace.BannerCenter, new Vector2(620, RunDisplayPlace.BannerHeight));
        HomeUiKit.Box(banner, BannerColor);
        var title = HomeUiKit.Rect("Title", banner, new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0, -4), new Vector2(600, 52));
        HomeUiKit.Label(title, "GIANT BOSS", 42, HomeUiKit.AccentColor, bold: true);
        var level = HomeUiKit.Rect("BossLevel", banner, new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0, 4), new Vector2(600, 42));
        fight.lblBossLevel = HomeUiKit.Label(level, "", 32, HomeUiKit.TextColor);
        var giveUp = HomeUiKit.Rect("BtnGiveUp", canvas, center, center, RunDisplayPlace.GiveUpCenter, RunDisplayPlace.GiveUpSize);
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
