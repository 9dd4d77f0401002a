/*
 * Builds the warning banner on its own canvas under the control, which receives only the
 * CanvasGroup; the band, edges, marks and title are all children of that group's object.
 */
using Ramparts.Engine.Drawing;
using Ramparts.Engine.UI;

namespace GameBase;

/// <summary>Lays the warning banner out in code: a red band across the field with the word and two hazard marks.</summary>
public static class WarningLayout
{
    public static void Build(GameplayWarningControl warning)
    {
        var canvas = Canvas.Create("WarningCanvas", HudSorting.WarningCanvas, warning.Transform).Transform;
        var band = HudWidgets.Group("WarningBanner", canvas, new Vector2(0, 420), new Vector2(1080, 190));
        warning.canvasGroup = band.AddComponent<CanvasGroup>();
        // The banner spans the full screen width, so it must let touches through to what lies
        // beneath.
        warning.canvasGroup.BlocksRaycasts = false;
        var b = band.Transform;
        HudWidgets.Box("Band", b, Vector2.Zero, new Vector2(1080, 190), HudColors.Parse("#B71C1CC8"), Shape.Rectangle);
        // Each edge is 14 high and centred 88 from the middle, so it ends at 88 + 7 = 95, flush
        // with the 190-high band.
        HudWidgets.Box("EdgeTop", b, new Vector2(0, 88), new Vector2(1080, 14), HudColors.Parse("#FFD23F"), Shape.Rectangle);
        HudWidgets.Box("EdgeBottom", b, new Vector2(0, -88), new Vector2(1080, 14), HudColors.Parse("#FFD23F"), Shape.Rectangle);
        HudWidgets.Box("HazardLeft", b, new Vector2(-400, 0), new Vector2(110, 100), HudColors.Parse("#FFD23F"), Shape.Triangle);
        HudWidgets.Box("HazardRight", b, new Vector2(400, 0), new Vector2(110, 100), HudColors.Parse("#FFD23F"), Shape.Triangle);
        HudWidgets.Label("Title", b, Vector2.Zero, new Vector2(620, 150), "WARNING", 110, Color.White);
    }
}
