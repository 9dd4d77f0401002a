using System.Globalization;
using Ramparts.Engine;
using Ramparts.Engine.Drawing;
using Ramparts.Engine.UI;
using BaseGame;

namespace GameBase;

/// <summary>
/// The three booster buttons in the battle panel's booster group, top to bottom: a round button with the
/// booster's badge and name, its count (or an advert badge when none is owned) at the upper right, and a
/// dark sweep over it while it cools.
/// </summary>
public static class BoosterButtonsLayout
{
    const float Size = 96f;
    const float Step = 106f;
    static readonly Color ButtonColor = HudColors.Parse("#1E2430E6");
    static readonly Color CountColor = HudColors.Parse("#101318");
    static readonly Color AdColor = HudColors.Parse("#FFD166");
    static readonly Color CooldownColor = HudColors.Parse("#000000A0");

    public static void Build(BattlePanelControl panel, BoosterContent content)
    {
        var group = panel.boosterObj.Transform;
        for (var i = 0; i < content.buttons.Count; i++)
        {
            var look = content.buttons[i];
            var id = (int)look.id;
            var button = HudWidgets.Button("BtnBooster" + look.id, group, new Vector2(0, Step * (1 - i)), new Vector2(Size, Size), ButtonColor, look.color);
            button.GetComponent<Image>()!.Shape = Shape.Circle;
            button.OnClick.AddListener(() => panel.TriggerBooster(id));
            var t = button.Transform;
            // The badge is the booster's own icon, as its reward cards and the advert popup show it.
            var badge = HudWidgets.Box("Badge", t, new Vector2(0, 9), new Vector2(44, 44), look.color);
            SpriteLooks.Shared.Apply(badge, null, RewardLooks.Row(RewardItemControl.ItemIndex.BoosterTomahawk + id).Icon);
            HudWidgets.Label("Name", t, new Vector2(0, -28), new Vector2(Size, 26), look.label, 17, Color.White);

            var count = HudWidgets.Box("TxtValue", t, new Vector2(32, 34), new Vector2(42, 34), CountColor);
            count.OutlineColor = look.color;
            count.OutlineWidth = 2f;
            // The count is written on its own box, so the two show and hide as one.
            var value = count.GameObject.AddComponent(new Text { Value = 0.ToString(CultureInfo.InvariantCulture), FontSize = 24, Color = Color.White, Bold = true, WordWrap = false });
            var ad = HudWidgets.Box("IconAd", t, new Vector2(28, 34), new Vector2(50, 30), AdColor);
            HudWidgets.Label("Label", ad.Transform, Vector2.Zero, new Vector2(50, 30), "AD", 20, CountColor);

            var cooldown = HudWidgets.Box("ImgCooldown", t, Vector2.Zero, new Vector2(Size, Size), CooldownColor, Shape.Circle);
            cooldown.FillMethod = FillMethod.Radial;
            cooldown.GameObject.SetActive(false);
            panel.boosterObjects.Add(new BoosterObject
            {
                id = look.id,
                pos = t,
                iconAd = ad.GameObject,
                txtValue = value,
                imgCooldown = cooldown,
            });
        }
    }
}
