using Ramparts.Engine;
using Ramparts.Engine.Drawing;
using Ramparts.Engine.UI;

namespace GameBase;

/// <summary>
/// Lays the boss bar out in code across the top of the enemies' lane, right of the battle's quest card and
/// under the chapter progress's row (where a side run's banner stands), with the big labels over the field's middle.
/// </summary>
public static class BossHpLayout
{
    /// <summary>The bar's centre from the screen's centre and its size: from the quest card's right edge to the lane's.</summary>
    static readonly Vector2 BarCenter = new(85, 610);
    static readonly Vector2 BarSize = new(570, 124);

    /// <summary>World height where bosses are released onto the field.</summary>
    public const float BossReleaseY = 5.6f;

    static readonly Color frameColor = HudColors.Parse("#101218E6");
    static readonly Color troughColor = HudColors.Parse("#3A1E22");
    static readonly Color fillColor = HudColors.Parse("#E53935");
    static readonly Color chestColor = HudColors.Parse("#C98A2B");

    public static void Build(BossHpControl bar)
    {
        var root = bar.Transform;
        var release = new GameObject("BossReleasePos", root);
        release.Transform.Position = new Vector2(0, BossReleaseY);
        bar.bossReleasePos = release.Transform;

        var canvas = Canvas.Create("BossHpCanvas", HudSorting.BossBarCanvas, root).Transform;
        var group = HudWidgets.Group("BossBar", canvas, BarCenter, BarSize);
        bar.canvasGroup = group.AddComponent<CanvasGroup>();
        bar.canvasGroup.BlocksRaycasts = false;
        var g = group.Transform;
        var frame = HudWidgets.Box("Frame", g, new Vector2(0, 30), new Vector2(BarSize.X, 60), frameColor);
        frame.OutlineColor = fillColor;
        frame.OutlineWidth = 3f;
        HudWidgets.Label("Title", g, new Vector2(-225, 30), new Vector2(100, 50), "BOSS", 32, HudColors.Parse("#FFD0D0"));
        HudWidgets.Box("Trough", g, new Vector2(55, 30), new Vector2(430, 32), troughColor, Shape.Rectangle);
        bar.hpFill = HudWidgets.Box("Fill", g, new Vector2(55, 30), new Vector2(430, 32), fillColor, Shape.Rectangle);
        bar.hpFill.FillMethod = FillMethod.Horizontal;
        bar.txtTime = HudWidgets.Label("Time", g, new Vector2(-140, -34), new Vector2(220, 46), "00:00", 36, Color.White);
        bar.chestIcon = HudWidgets.Box("Chest", g, new Vector2(200, -34), new Vector2(56, 44), chestColor).GameObject;
        bar.txtChestCount = HudWidgets.Label("ChestCount", bar.chestIcon.Transform, new Vector2(0, 0), new Vector2(56, 44), "0", 32, Color.White);

        bar.txtVictory = BigLabel("Victory", canvas, "VICTORY", HudColors.Parse("#7CFF6B"));
        bar.txtDefeat = BigLabel("Defeat", canvas, "DEFEAT", HudColors.Parse("#FF4A4A"));
        bar.txtTimeUp = BigLabel("TimeUp", canvas, "TIME UP", HudColors.Parse("#FFB347"));
    }

    static GameObject BigLabel(string name, Transform canvas, string text, Color color)
    {
        var label = HudWidgets.Label(name, canvas, new Vector2(0, 200), new Vector2(900, 180), text, 130, color);
        label.OutlineColor = HudColors.Parse("#000000D0");
        return label.GameObject;
    }
}
