using Ramparts.Engine.Tweens;
using TolmarPlugins;

namespace BaseGame;

/// <summary>
/// The owned-effect change popup: shows the new owned-effect attack total and its increase near the
/// button that caused it, grows in over 0.25 s, stays a second and closes by itself.
/// </summary>
public sealed class PopupChangeOwnedEffectControl : Utils.Singleton<PopupChangeOwnedEffectControl>
{
    /// <summary>Where the change popup was opened from; each place has its anchor.</summary>
    public enum PopupPos
    {
        Summon35 = 0,
        Summon30 = 1,
        Summon25 = 2,
        Summon20 = 3,
        Summon15 = 4,
        UpgradeOne = 5,
        UpgradeAll = 6,
        UpgradeGear = 7,
    }

    public const float GrowSeconds = 0.25f;
    public const float HoldSeconds = 1f;
    public const float StartScale = 0.5f;

    public Text? txtValue;
    public Text? txtIncrease;
    public GameObject? effectPos;
    public GameObject? summon35Pos;
    public GameObject? summon30Pos;
    public GameObject? summon25Pos;
    public GameObject? summon20Pos;
    public GameObject? summon15Pos;
    public GameObject? upgradeOnePos;
    public GameObject? upgradeAllPos;
    public PopupController? popupControl;

    /// <summary>Shows <paramref name="value"/> and <paramref name="increase"/> (percentages) at the anchor of <paramref name="pos"/>; nothing when there is no increase.</summary>
    public void ShowChangeAtk(double value, double increase, PopupPos pos)
    {
        if (increase <= 0) return;
        // Owned effects grow by fractions of a percent, so the texts keep their decimals (a rise of 0.4 is not "+0").
        if (txtValue != null) txtValue.Value = Utils.Number.PrettyFormat(value);
        if (txtIncrease != null) txtIncrease.Value = Utils.Number.PrettyFormat(increase);
        if (effectPos == null) return;
        var anchor = Anchor(pos);
        if (anchor != null) effectPos.Transform.Position = anchor.Transform.Position;
        effectPos.Transform.LocalScale = new Vector2(StartScale);
        effectPos.Transform.ScaleTo(1f, GrowSeconds).OnComplete(Hold);
    }

    void Hold()
    {
        if (effectPos != null) effectPos.Transform.ScaleTo(1f, HoldSeconds).OnComplete(ClosePopup);
    }

    public void ClosePopup() => popupControl?.ClosePopup();

    /// <summary>The anchor of a place; gear and any unknown place use the 35-card summon anchor.</summary>
    public GameObject? Anchor(PopupPos pos) => pos switch
    {
        PopupPos.Summon30 => summon30Pos,
        PopupPos.Summon25 => summon25Pos,
        PopupPos.Summon20 => summon20Pos,
        PopupPos.Summon15 => summon15Pos,
        PopupPos.UpgradeOne => upgradeOnePos,
        PopupPos.UpgradeAll => upgradeAllPos,
        _ => summon35Pos,
    };
}
