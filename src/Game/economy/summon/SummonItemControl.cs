using GameBase;
using Ramparts.Engine.Tweens;

namespace BaseGame;

/// <summary>
/// One card of a summon. <see cref="SetCard"/> shows a card that the summon has already granted and hides it
/// at scale 0; <see cref="Show"/> grows it in with a glow, and a Legendary or rarer card shakes the camera and
/// keeps its highlight.
/// </summary>
public sealed class SummonItemControl : Component
{
    public const float GrowSeconds = 0.25f, GlowSeconds = 0.25f;

    public Transform? highLight;
    public Transform? glow;
    public Image? frame;
    public Image? icon;
    /// <summary>The icon's caption, naming the item.</summary>
    public Text? iconLabel;
    public bool _special;
    /// <summary>The card's resting scale.</summary>
    public float _initScale;

    /// <summary>Shows the granted <paramref name="card"/> and hides it for the reveal.</summary>
    public void SetCard(GrantedReward card)
    {
        GameObject.SetActive(true);
        highLight?.GameObject.SetActive(true);
        glow?.GameObject.SetActive(true);
        var looks = SpriteLooks.Shared;
        if (card.Look is { } look)
        {
            if (frame != null) looks.Apply(frame, null, look.Frame);
            if (icon != null) looks.Apply(icon, iconLabel, look.Icon);
        }
        _special = SummonDeal.RarityOf(card.Item) > SummonDeal.SpecialAbove;
        if (_initScale == 0f) _initScale = Transform.LocalScale.X;
        Transform.LocalScale = Vector2.Zero;
    }

    /// <summary>Grows the card in; when its glow has faded a special card shakes the camera and keeps its highlight.</summary>
    public void Show()
    {
        if (glow != null) glow.LocalScale = Vector2.One;
        Transform.ScaleTo(_initScale, GrowSeconds).OnComplete(FadeGlow);
    }

    void FadeGlow()
    {
        if (_special) CameraShake.Instance!.Enable();
        if (glow == null)
        {
            EndHighlight();
            return;
        }
        glow.ScaleTo(0f, GlowSeconds).OnComplete(EndHighlight);
    }

    void EndHighlight() => highLight?.GameObject.SetActive(_special);
}
