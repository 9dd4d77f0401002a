using System.Globalization;
using GameBase;
using TolmarPlugins;
using Utils;

namespace BaseGame;

/// <summary>
/// The seven-day event's popup: the event points with their bar and the eight chests along it, the seven
/// day tabs (locked until their day, with a badge while something there waits to be claimed) and the ten
/// quest lines of the selected day.
/// </summary>
public sealed class PopupQuest7DaysControl : Singleton<PopupQuest7DaysControl>
{
    public int _daySelected;
    /// <summary>Where claimed event points fly to.</summary>
    public Transform? iconPoint;
    public Slider? rewardProgress;
    public Text? txtPoint;
    public readonly List<Quest7DaysRewardControl> rewardList = new();
    public readonly List<Quest7DaysItemControl> questList = new();
    /// <summary>Per day tab: its highlight, its lock and its badge.</summary>
    public readonly List<GameObject> btnTabActive = new(), btnTabLock = new(), btnTabNotify = new();

    static UserQuest7Days Record => DataManager.Instance!.UserData.Quest7Days;

    /// <summary>Redraws the points, the chests and the tabs, then the selected day.</summary>
    public void ReloadData()
    {
        var record = Record;
        if (rewardProgress != null) rewardProgress.Value = Quest7DaysRules.BarValue(record.Point);
        if (txtPoint != null) txtPoint.Value = record.Point.ToString(CultureInfo.InvariantCulture);
        foreach (var chest in rewardList) chest.ReloadData();
        var badges = Quest7DaysManager.Instance!.notifyDayRw;
        for (var i = 0; i < btnTabActive.Count; i++)
        {
            btnTabActive[i].SetActive(false);
            if (i < btnTabLock.Count) btnTabLock[i].SetActive(record.EventDay < i);
            if (i < btnTabNotify.Count) btnTabNotify[i].SetActive(i < badges.Count && badges[i]);
        }
        OpenTabDay(_daySelected);
    }

    /// <summary>A day tab: shows that day's quests; a locked day ignores the press.</summary>
    public void OpenTabDay(int day)
    {
        if (Record.EventDay < day) return;
        for (var i = 0; i < btnTabActive.Count; i++) btnTabActive[i].SetActive(i == day);
        _daySelected = day;
        foreach (var line in questList) line.ReloadData(day);
    }

    public void ClosePopup() => GetComponent<PopupController>()?.ClosePopup();
}
