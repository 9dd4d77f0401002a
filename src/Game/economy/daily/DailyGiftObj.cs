using static BaseGame.RewardItemControl;

namespace BaseGame;

/// <summary>One day of the gift cycle in the daily-gift popup: its looks (reached, claimable, claimed) and its gift.</summary>
public sealed class DailyGiftObj
{
    public GameObject? rwActive;
    public GameObject? rwLight;
    public GameObject? rwClaimed;
    /// <summary>The popup's own copies of the day's rewards, shown on its cards and granted by the claim.</summary>
    public IReadOnlyList<RewardItem> rwItems = Array.Empty<RewardItem>();
}
