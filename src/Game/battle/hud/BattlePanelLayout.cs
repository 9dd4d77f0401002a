using Ramparts.Engine;
using Ramparts.Engine.Drawing;
using Ramparts.Engine.UI;
using Utils;

namespace GameBase;

/// <summary>
/// Lays the battle panel out in code. The battlefield runs from the home screen's top bar down to the wall
/// line; the merge board stands on the fortress ground below it, the price buttons sit in the strip between
/// the board and the home screen's tab bar with the total attack beside them, the booster buttons stand in
/// the field's right margin, and the enemies' lane has solid edges that keep the walkers on it.
/// </summary>
public static class BattlePanelLayout
{
    /// <summary>Half the width of the enemies' lane, between its edge lines.</summary>
    public const float LaneHalfWidth = 3.8f;

    /// <summary>World height of the wall line.</summary>
    public const float WallY = -0.95f;

    /// <summary>World height of the wall's centre: the wall stands on the wall line, just sunk into the ground.</summary>
    public const float WallStandY = -0.6f;

    /// <summary>UI centre of the wall's hit points: on the wall, left of its name plate, above the up-wall button's side.</summary>
    static readonly Vector2 wallHpCenter = new(-310, WallStandY * 100f);

    /// <summary>UI centre of the quest bar.</summary>
    static readonly Vector2 questBarCenter = new(-372, 585);

    /// <summary>UI height of the button strip's centre, between the board's last row and the tab bar.</summary>
    const float ButtonY = -660f;

    /// <summary>World x of the wall's cover pieces along the wall's top edge, clear of its hit points and its name.</summary>
    static readonly float[] coverX = { -3.6f, 0f, 3.6f };

    /// <summary>World height of the cover pieces: on the wall's top edge.</summary>
    const float CoverY = -0.15f;

    static readonly Color upWallColor = HudColors.Parse("#2D6CDF");
    static readonly Color upWallOutline = HudColors.Parse("#A9C8FF");
    static readonly Color spawnColor = HudColors.Parse("#2E9E4B");
    static readonly Color spawnOutline = HudColors.Parse("#B8F5C8");
    static readonly Color atkBoxColor = HudColors.Parse("#2A2E38");
    static readonly Color atkColor = HudColors.Parse("#FFB347");
    static readonly Color bossColor = HudColors.Parse("#C62828");
    static readonly Color bossOutline = HudColors.Parse("#FFD0D0");
    static readonly Color coinColor = HudColors.Parse("#FFD23F");
    static readonly Color hpBoxColor = HudColors.Parse("#000000B0");
    static readonly Color brokenColor = HudColors.Parse("#7A1010D0");

    public static void Build(BattlePanelControl panel)
    {
        var root = panel.Transform;
        panel.mapBgImg = MapBackgroundPicture.Create(root, WallY, LaneHalfWidth);
        LaneEdges.Build(root, WallY, LaneHalfWidth);
        panel.fortressGroundImg = FortressGroundPicture.Create(root, WallY);
        BuildAnchors(panel, root);

        var canvas = Canvas.Create("BattlePanelCanvas", HudSorting.PanelCanvas, root).Transform;
        BuildUpWall(panel, canvas);
        BuildSpawn(panel, canvas);
        BuildTotalAtk(panel, canvas);
        BuildWallHp(panel, canvas);
        BuildBossFight(panel, canvas);
        // The battle pass button stands at the right edge under the boss-fight button, clear of the lane and of the
        // production button above; the chapter progress under the top bar.
        panel.battlePassObj = HudWidgets.Group("BattlePass", canvas, new Vector2(462, 385), new Vector2(130, 130));
        panel.chapterProgressObj = HudWidgets.Group("ChapterProgress", canvas, new Vector2(0, 740), new Vector2(640, 70));
        // The booster buttons fill the field's right margin between the battle pass button and the wall.
        panel.boosterObj = HudWidgets.Group("Boosters", canvas, new Vector2(470, 155), new Vector2(130, 320));
        BoosterButtonsLayout.Build(panel, ContentRegistry.Of(GameEngine.Current).Get(ContentFiles.Boosters));
        panel.rightMenuObj = HudWidgets.Group("RightMenu", canvas, new Vector2(470, 400), new Vector2(130, 300));
        // The quest bar stands at the left under the chapter progress, level with the boss-fight button on the right.
        panel.questRepeatObj = HudWidgets.Group("QuestLine", canvas, questBarCenter, BaseGame.QuestBarLayout.Size);
        BaseGame.QuestBarLayout.Build(panel.questRepeatObj);
        BaseGame.PassHudLayout.Build(panel);
    }

    static void BuildAnchors(BattlePanelControl panel, Transform root)
    {
        var wall = new GameObject("WallPos", root);
        wall.Transform.Position = new Vector2(0, WallStandY);
        var broken = HudWidgets.Picture("BrokenWall", wall.Transform, new Vector2(0, WallStandY), new Vector2(10.4f, 0.5f), brokenColor, 10, Shape.RoundedRectangle);
        broken.Label = "WALL BROKEN";
        broken.LabelColor = HudColors.Parse("#FFB0B0");
        broken.LabelSize = 0.34f;
        panel.wallPos = wall;
        foreach (var x in coverX)
        {
            var cover = new GameObject("WallCoverPos", root);
            cover.Transform.Position = new Vector2(x, CoverY);
            panel.wallCoverPos.Add(cover.Transform);
        }
    }

    static void BuildUpWall(BattlePanelControl panel, Transform canvas)
    {
        var button = HudWidgets.Button("BtnUpWall", canvas, new Vector2(-375, ButtonY), new Vector2(250, 120), upWallColor, upWallOutline);
        button.OnDown.AddListener(panel.UpWallDown);
        button.OnUp.AddListener(panel.UpWallUp);
        var t = button.Transform;
        HudWidgets.Label("Title", t, new Vector2(0, 28), new Vector2(230, 44), "UPGRADE WALL", 30, Color.White);
        panel.txtUpWallPrice = PriceLine(t);
        panel.btnUpWall = button.GameObject;
    }

    static void BuildSpawn(BattlePanelControl panel, Transform canvas)
    {
        var button = HudWidgets.Button("BtnSpawn", canvas, new Vector2(0, ButtonY), new Vector2(380, 130), spawnColor, spawnOutline);
        button.OnClick.AddListener(panel.SpawnCannon);
        var t = button.Transform;
        HudWidgets.Label("Title", t, new Vector2(0, 28), new Vector2(350, 48), "SPAWN CANNON", 38, Color.White);
        panel.txtSpawnPrice = PriceLine(t);
        panel.btnSpawn = button.GameObject;
    }

    /// <summary>A coin and the price text under a button's title.</summary>
    static Text PriceLine(Transform button)
    {
        HudWidgets.Box("Coin", button, new Vector2(-74, -24), new Vector2(34, 34), coinColor, Shape.Circle);
        return HudWidgets.Label("Price", button, new Vector2(26, -24), new Vector2(140, 46), "-", 40, Color.White, TextAlign.MiddleLeft);
    }

    /// <summary>The board's total attack, in a pill in the button strip right of the spawn button, clear of the field.</summary>
    static void BuildTotalAtk(BattlePanelControl panel, Transform canvas)
    {
        var box = HudWidgets.Box("TotalAtk", canvas, new Vector2(375, ButtonY), new Vector2(230, 70), atkBoxColor);
        box.OutlineColor = atkColor;
        box.OutlineWidth = 3f;
        HudWidgets.Label("Title", box.Transform, new Vector2(-70, 0), new Vector2(80, 50), "ATK", 30, atkColor);
        panel.txtTotalAtk = HudWidgets.Label("Value", box.Transform, new Vector2(30, 0), new Vector2(150, 56), "0", 40, Color.White);
        panel.txtTotalAtkRectTransform = panel.txtTotalAtk.RectTransform;
    }

    static void BuildWallHp(BattlePanelControl panel, Transform canvas)
    {
        var box = HudWidgets.Box("WallHp", canvas, wallHpCenter, new Vector2(320, 52), hpBoxColor);
        HudWidgets.Box("Heart", box.Transform, new Vector2(-134, 0), new Vector2(30, 30), HudColors.Parse("#FF5A5A"), Shape.Diamond);
        panel.txtCurrentHp = HudWidgets.Label("Value", box.Transform, new Vector2(14, 0), new Vector2(270, 48), "", 36, Color.White);
        panel.txtCurrentHpRectTransform = panel.txtCurrentHp.RectTransform;
    }

    static void BuildBossFight(BattlePanelControl panel, Transform canvas)
    {
        var button = HudWidgets.Button("BtnBossFight", canvas, new Vector2(395, 500), new Vector2(240, 90), bossColor, bossOutline);
        button.OnClick.AddListener(panel.GameplayBossFight);
        HudWidgets.Label("Title", button.Transform, Vector2.Zero, new Vector2(220, 60), "FIGHT BOSS", 34, Color.White);
        panel.btnBossFight = button.GameObject;
    }
}
