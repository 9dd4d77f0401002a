using static BaseGame.RewardItemControl;

namespace BaseGame;

/// <summary>One online-day gift slot of the daily-gift popup: its day, its looks (future, claimable, claimed) and its gift.</summary>
public sealed class DailyGiftOnlineObj
{
    public Text? txtDay;
    /// <summary>The gift's icon, shown while the day is neither claimable nor claimed.</summary>
    public GameObject? rwIcon;
    public GameObject? rwLight;
    public GameObject? rwClaimed;
    /// <summary>The popup's own copies of the gift's rewards, shown in the tooltip and granted by the claim.</summary>
    public IReadOnlyList<RewardItem> rwItems = Array.Empty<RewardItem>();
}
