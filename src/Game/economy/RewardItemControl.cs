using GameBase;
using Ramparts.Engine.Tweens;

namespace BaseGame;

/// <summary>
/// The reward card: shows a reward's frame, icon and amount, and grows in from nothing. Filled with
/// <see cref="SetData"/> it first writes the reward into the player's data, before it animates, so a
/// popup closed early loses nothing; <see cref="SetDataRewardInfo"/> only shows. The reward record and
/// its codes are nested types in their own files, because configuration rows reference them.
/// </summary>
public partial class RewardItemControl : Component
{
    /// <summary>Seconds the card takes to grow to its resting scale.</summary>
    public const float GrowSeconds = 0.25f;

    public Image? frame;
    public Image? icon;
    public Text? value;
    /// <summary>The icon's caption, naming what it shows.</summary>
    public Text? iconLabel;
    /// <summary>The card's resting scale, 0 until it is first filled.</summary>
    public float _initScale;

    /// <summary>Grants the reward, shows it and grows the card after <paramref name="delay"/> seconds.</summary>
    public void SetData(RewardItem item, float delay)
    {
        KeepInitScale();
        if (RewardGrant.Apply(item) is { } look) Show(look);
        Finish(item, delay);
    }

    /// <summary>Shows the reward as <see cref="SetData"/> does, granting nothing.</summary>
    public void SetDataRewardInfo(RewardItem item, float delay)
    {
        KeepInitScale();
        if (RewardPreview.LookOf(item) is { } look) Show(look);
        Finish(item, delay);
    }

    /// <summary>Sets the icon alone.</summary>
    public void SetIconForRwInfo(string sprite)
    {
        if (icon != null) SpriteLooks.Shared.Apply(icon, iconLabel, sprite);
    }

    void KeepInitScale()
    {
        if (_initScale == 0f) _initScale = Transform.LocalScale.X;
    }

    void Show(RewardCardLook look)
    {
        var looks = SpriteLooks.Shared;
        if (frame != null) looks.Apply(frame, null, look.Frame);
        if (icon != null) looks.Apply(icon, iconLabel, look.Icon);
    }

    void Finish(RewardItem item, float delay)
    {
        if (value != null) value.Value = RewardAmountText.Of(item);
        Transform.LocalScale = Vector2.Zero;
        var grow = new ScaleTween(Transform, new Vector2(_initScale), GrowSeconds);
        if (delay <= 0f) Engine.Tweens().Add(grow);
        else Engine.Tweens().Sequence(GameObject).AppendInterval(delay).Append(grow);
    }
}
