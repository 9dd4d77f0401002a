using System.Globalization;
using GameBase;

namespace BaseGame;

/// <summary>One quest line of the seven-day popup: its title, counter and bar, its gem and point rewards, and its claim button.</summary>
public sealed class Quest7DaysItemControl : Component
{
    /// <summary>The quest's number in its day.</summary>
    public int index;
    /// <summary>The day shown.</summary>
    public int _day;
    public Text? txtTitle, txtGemReward, txtPointReward, txtQuestCounter;
    public GameObject? iconGemReward, iconPointReward;
    public Slider? sliderQuestCounter;
    public GameObject? btnClaim, btnClaimActive, objClaimed;
    public PopupQuest7DaysControl? popup;

    static QuestConfig Config => GameConfig.Instance!.questConfig;
    static DataManager Data => DataManager.Instance!;

    /// <summary>Draws quest <see cref="index"/> of <paramref name="day"/>; a day or quest the configuration lacks hides the line.</summary>
    public void ReloadData(int day)
    {
        _day = day;
        var days = Config.event7DaysQuest;
        var item = Quest7DaysRules.Entry(Data.UserData.Quest7Days, day, index);
        var shown = day < days.Count && index < days[day].quests.Count && item != null;
        GameObject.SetActive(shown);
        if (!shown) return;
        var row = days[day].quests[index];
        if (txtTitle != null) txtTitle.Value = row.name;
        if (txtGemReward != null) txtGemReward.Value = row.reward.ToString(CultureInfo.InvariantCulture);
        if (txtPointReward != null) txtPointReward.Value = row.rwPoint.ToString(CultureInfo.InvariantCulture);
        if (txtQuestCounter != null) txtQuestCounter.Value = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", item!.Counter, row.target);
        if (sliderQuestCounter != null)
        {
            sliderQuestCounter.MaxValue = row.target;
            sliderQuestCounter.Value = item!.Counter;
        }
        var done = item!.Counter >= row.target;
        btnClaimActive?.SetActive(done && !item.Claimed);
        objClaimed?.SetActive(done && item.Claimed);
        btnClaim?.SetActive(objClaimed is not { ActiveSelf: true });
    }

    /// <summary>Claims the quest once, in one save step: its gems at once, its event points flying to the popup's counter.</summary>
    public void ClaimReward()
    {
        if (btnClaimActive is not { ActiveSelf: true }) return;
        var item = Quest7DaysRules.Entry(Data.UserData.Quest7Days, _day, index);
        if (item == null || item.Claimed) return;
        var row = Config.event7DaysQuest[_day].quests[index];
        btnClaimActive.SetActive(false);
        var target = popup?.iconPoint != null ? popup.iconPoint.Position : Transform.Position;
        SaveStep.Run(() =>
        {
            item.Claimed = true;
            Data.SaveQuest7Days();
            var drops = DropItemUIControl.Instance!;
            drops.DropGem(row.reward, (iconGemReward ?? GameObject).Transform.Position);
            drops.DropQuest7DaysPoint(row.rwPoint, (iconPointReward ?? GameObject).Transform.Position, target);
        });
    }
}
