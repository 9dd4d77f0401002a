/*
 * Builds the widgets of both pass groups in code and hands them to the managers that keep them
 * current. Each manager is created first, its public widget fields are filled, and only then is it
 * added to a new object under the panel, so its first redraw from Start finds them set. The
 * managers skip a null widget without an error, so a missed assignment shows only as a text or
 * badge that stops changing.
 */
using GameBase;

namespace BaseGame;

/// <summary>
/// Fills the battle panel's pass groups: the battle pass button (its level and badge) and the chapter
/// progress (the chapter's map icon, "chapter - stage" over the stage's bar, and the stage pass button with
/// its badge), and puts the two pass managers beside them.
/// </summary>
public static class PassHudLayout
{
    static readonly Color PassColor = HudColors.Parse("#1E6F78");
    static readonly Color PassOutline = HudColors.Parse("#5CE1E6");
    static readonly Color StageColor = HudColors.Parse("#7A5A1E");
    static readonly Color StageOutline = HudColors.Parse("#FFD54F");
    static readonly Color BarBack = HudColors.Parse("#000000A0");
    static readonly Color BarFill = HudColors.Parse("#8BC34A");

    public static void Build(BattlePanelControl panel)
    {
        var battlePass = new BattlePassManager();
        var pass = HudWidgets.Button("BtnBattlePass", panel.battlePassObj.Transform, Vector2.Zero, new Vector2(128, 128), PassColor, PassOutline);
        // The instance is looked up at the press, not while the panel is being built.
        pass.OnClick.AddListener(() => BattlePassManager.Instance!.ShowPopup());
        pass.GetComponent<Image>()!.Shape = Shape.Circle;
        var t = pass.Transform;
        HudWidgets.Label("Caption", t, new Vector2(0, 30), new Vector2(120, 40), "PASS", 30, Color.White);
        HudWidgets.Label("CaptionLevel", t, new Vector2(-26, -18), new Vector2(60, 40), "LV", 26, PassOutline);
        // The "1" matches a season with no points, since the manager writes Level + 1: 0 points
        // give level 0, shown as 1.
        battlePass.txtLevel = HudWidgets.Label("TxtLevel", t, new Vector2(22, -18), new Vector2(70, 50), "1", 40, Color.White);
        battlePass.notify = HomeUiKit.Dot(t, "Notify");
        new GameObject("BattlePassManager", panel.Transform).AddComponent(battlePass);

        var chapter = new ChapterRewardManager();
        var g = panel.chapterProgressObj.Transform;
        chapter.iconMap = HudWidgets.Box("IconMap", g, new Vector2(-270, 0), new Vector2(64, 64), Color.White);
        var bar = HudWidgets.Box("SliderStage", g, new Vector2(-30, 0), new Vector2(380, 46), BarBack);
        // UpdateData writes the stage within the chapter as the value, so the maximum is one
        // chapter's stages, not a global count.
        chapter.sliderCurrentStage = bar.GameObject.AddComponent(new Slider { Color = BarBack, FillColor = BarFill, MaxValue = StageGate.StagesPerChapter, RaycastTarget = false });
        // Stays empty until UpdateData writes the chapter and stage, such as "2 - 1".
        chapter.txtCurrentStage = HudWidgets.Label("TxtStage", bar.Transform, Vector2.Zero, new Vector2(380, 46), "", 30, Color.White);
        var stagePass = HudWidgets.Button("BtnStagePass", g, new Vector2(255, 0), new Vector2(150, 66), StageColor, StageOutline);
        stagePass.OnClick.AddListener(() => ChapterRewardManager.Instance!.OpenPopup());
        HudWidgets.Label("Caption", stagePass.Transform, Vector2.Zero, new Vector2(150, 60), "STAGES", 28, Color.White);
        chapter.notify = HomeUiKit.Dot(stagePass.Transform, "Notify");
        new GameObject("ChapterRewardManager", panel.Transform).AddComponent(chapter);
    }
}
