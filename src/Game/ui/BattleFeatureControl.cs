using Utils;

namespace BaseGame;

/// <summary>The battle screen's feature menu as the battle driver uses it: which features it has been told to reveal.</summary>
public sealed class BattleFeatureControl : Singleton<BattleFeatureControl>
{
    public readonly List<string> revealed = new();

    public void ShowFeature() => revealed.Add("Feature");
    public void ShowMailBox() => revealed.Add("MailBox");
    public void ShowDailyGift() => revealed.Add("DailyGift");
    public void ShowDailyQuest() => revealed.Add("DailyQuest");
    public void ShowSpin() => revealed.Add("Spin");
    public void ShowOfflineReward() => revealed.Add("OfflineReward");
    public void ShowQuest7Days() => revealed.Add("Quest7Days");
}
