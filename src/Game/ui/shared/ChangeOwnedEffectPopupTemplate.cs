using TolmarPlugins;

namespace BaseGame;

/// <summary>
/// The owned-effect change popup: a small badge with the new total and the increase, placed at one of
/// seven anchors. It has no backdrop and takes no touches, so play goes on beneath it.
/// </summary>
public static class ChangeOwnedEffectPopupTemplate
{
    public static GameObject Build()
    {
        var root = PopupLayout.Root("PopupChangeOE", PopupAnimations.FadeOnly);
        var effect = GameObject.NewUI("Effect", root.Transform);
        effect.RectTransform!.SizeDelta = new Vector2(620, 170);
        effect.AddComponent(new Image
        {
            Shape = Shape.RoundedRectangle,
            Color = PopupStyle.PanelFill.WithAlpha(0.92f),
            CornerRadius = 40f,
            OutlineColor = PopupStyle.Title,
            OutlineWidth = 3f,
            RaycastTarget = false,
        });
        PopupLayout.Label(effect.Transform, "Caption", "OWNED EFFECT ATK", new Vector2(0, 45), new Vector2(560, 50), 32f, PopupStyle.Muted);
        var value = PopupLayout.Label(effect.Transform, "Value", "0", new Vector2(-120, -25), new Vector2(300, 80), 56f, Color.White,
            TextAlign.MiddleRight);
        PopupLayout.Label(effect.Transform, "Plus", "+", new Vector2(55, -25), new Vector2(50, 80), 56f, PopupStyle.Increase);
        var increase = PopupLayout.Label(effect.Transform, "Increase", "0", new Vector2(185, -25), new Vector2(210, 80), 56f,
            PopupStyle.Increase, TextAlign.MiddleLeft);
        value.Bold = increase.Bold = true;

        root.AddComponent<PopupSystemChangeOE>();
        // The badge stands over the battle without covering it, as a run's gameplay mask does.
        root.AddComponent<BattleOverlayPopup>();
        var controller = root.AddComponent(new PopupController { curPopupType = PopupController.PoopupType.PopupCenter });
        root.AddComponent(new PopupChangeOwnedEffectControl
        {
            txtValue = value,
            txtIncrease = increase,
            effectPos = effect,
            summon35Pos = PopupLayout.Anchor(root.Transform, "Summon35", new Vector2(0, -620)),
            summon30Pos = PopupLayout.Anchor(root.Transform, "Summon30", new Vector2(0, -540)),
            summon25Pos = PopupLayout.Anchor(root.Transform, "Summon25", new Vector2(0, -460)),
            summon20Pos = PopupLayout.Anchor(root.Transform, "Summon20", new Vector2(0, -380)),
            summon15Pos = PopupLayout.Anchor(root.Transform, "Summon15", new Vector2(0, -300)),
            upgradeOnePos = PopupLayout.Anchor(root.Transform, "UpgradeOne", new Vector2(0, -120)),
            upgradeAllPos = PopupLayout.Anchor(root.Transform, "UpgradeAll", new Vector2(0, -720)),
            popupControl = controller,
        });
        return root;
    }
}
