/*
 * Gives the damage view a canvas with two full-screen groups, one for hit effects and one for
 * numbers, and registers the factories for what goes in them. Build stores the groups on the view,
 * while RegisterTemplates hands the engine MakeNumber and MakeVfx under the view's template names.
 * Both factories leave release unset, so it must be assigned before it is called.
 */
using Ramparts.Engine;
using Ramparts.Engine.Drawing;
using Ramparts.Engine.UI;

namespace GameBase;

/// <summary>The damage view's canvas, the parents of its texts and effects, and the two templates they are made from.</summary>
public static class DamageViewLayout
{
    static readonly Color vfxColor = HudColors.Parse("#FFF3B0");

    public static void Build(DamageViewControl view)
    {
        var canvas = Canvas.Create("DamageCanvas", HudSorting.DamageCanvas, view.Transform).Transform;
        view.hitVfxArea = HudWidgets.Group("HitVfxArea", canvas, Vector2.Zero, new Vector2(1080, 1920)).Transform;
        view.dmgTxtCanvas = HudWidgets.Group("DmgTxtCanvas", canvas, Vector2.Zero, new Vector2(1080, 1920)).Transform;
    }

    /// <summary>Registers the number text and the hit effect as templates (once per engine).</summary>
    public static void RegisterTemplates(GameEngine engine)
    {
        if (!engine.Templates.Has(DamageViewControl.DmgTxtTemplate)) engine.Templates.Register(DamageViewControl.DmgTxtTemplate, MakeNumber);
        if (!engine.Templates.Has(DamageViewControl.HitVfxTemplate)) engine.Templates.Register(DamageViewControl.HitVfxTemplate, MakeVfx);
    }

    static GameObject MakeNumber()
    {
        var go = GameObject.NewUI("DmgTxt");
        go.SetActive(false);
        var text = HudWidgets.Label("Value", go.Transform, Vector2.Zero, new Vector2(260, 70), "", 50, Color.White);
        text.OutlineColor = HudColors.Parse("#000000E0");
        var rt = go.RectTransform!;
        rt.SizeDelta = new Vector2(260, 70);
        go.AddComponent<DamageNumber>().text = text;
        return go;
    }

    static GameObject MakeVfx()
    {
        var go = GameObject.NewUI("HitVfx");
        // Inactive before HitVfx is added, because its OnEnable writes to ring, which is null
        // until assigned below.
        go.SetActive(false);
        go.RectTransform!.SizeDelta = new Vector2(110, 110);
        var ring = go.AddComponent<Image>();
        ring.Shape = Shape.Ring;
        ring.RaycastTarget = false;
        var vfx = go.AddComponent<HitVfx>();
        vfx.ring = ring;
        // HitVfx recolours the ring from this field at each showing and update, so a colour set on
        // the ring itself would be lost.
        vfx.color = vfxColor;
        return go;
    }
}
