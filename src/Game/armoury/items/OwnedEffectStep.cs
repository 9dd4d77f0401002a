using TolmarPlugins;

namespace BaseGame;

/// <summary>
/// The step every change that can raise the items' attack owned effect ends with: the owned effect is read,
/// the screens reload (which is what recomputes the cached sums), it is read again, and when it rose the
/// owned-effect popup shows the new value and the increase at the anchor of the change.
/// </summary>
public static class OwnedEffectStep
{
    /// <summary>Runs <paramref name="reload"/> between the two readings; answers the popup it opened, if any.</summary>
    public static PopupChangeOwnedEffectControl? Run(Action reload, PopupChangeOwnedEffectControl.PopupPos anchor)
    {
        var buffs = GameBuffManager.Instance!;
        var before = buffs.GetOwnedEffectAtkFromItem();
        reload();
        var after = buffs.GetOwnedEffectAtkFromItem();
        if (!(before < after)) return null;
        var popup = PopupOpener.Open<PopupSystemChangeOE, PopupChangeOwnedEffectControl>();
        popup.ShowChangeAtk(after, after - before, anchor);
        return popup;
    }
}
