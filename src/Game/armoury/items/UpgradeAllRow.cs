using System.Globalization;
using Ramparts.Engine.Tweens;

namespace BaseGame;

/// <summary>
/// A result row of an upgrade-all popup: the item's frame and icon with its old and new level. It grows
/// from nothing to its own scale once its delay has passed, so the rows appear one after another.
/// </summary>
public class UpgradeAllRow : Component
{
    public const float GrowSeconds = 0.25f;

    public ItemCellView view = new();
    public Text? oldLevel;
    public Text? newLevel;

    protected void Show(string frameSprite, string iconSprite, int from, int to, float delay)
    {
        view.Look(frameSprite, iconSprite);
        if (oldLevel != null) oldLevel.Value = from.ToString(CultureInfo.InvariantCulture);
        if (newLevel != null) newLevel.Value = to.ToString(CultureInfo.InvariantCulture);
        var scale = Transform.LocalScale;
        Transform.LocalScale = Vector2.Zero;
        // Real time, as the popup's own animation: a paused battle does not hold the rows back.
        var grow = new ScaleTween(Transform, scale, GrowSeconds);
        grow.SetRealTime().SetLink(GameObject);
        if (delay <= 0f) Engine.Tweens().Add(grow);
        else Engine.Tweens().Sequence(GameObject).AppendInterval(delay).Append(grow).SetRealTime();
    }
}
