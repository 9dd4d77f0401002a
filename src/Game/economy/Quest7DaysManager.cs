using GameBase;
using Utils;

namespace BaseGame;

/// <summary>
/// The seven-day event's manager. Its quest items, with their kinds and targets, come with the event
/// itself; until they exist there is nothing for a report to count towards.
/// </summary>
public sealed class Quest7DaysManager : Singleton<Quest7DaysManager>
{
    /// <summary>A seam that does nothing yet: the seven-day event is not built, so no counter is kept.</summary>
    public void ChangeCounter(Const.QuestType type, int amount) { }

    /// <summary>A seam that does nothing yet: the seven-day event is not built, so no counter is kept.</summary>
    public void SetCounter(Const.QuestType type, int value) { }

    /// <summary>Adds event points, marked for the save pump; a claim drops them (the event's chests come with the event).</summary>
    public void AddPoint(int value)
    {
        var data = DataManager.Instance!;
        data.UserData.Quest7Days.Point += value;
        data.SaveQuest7Days();
    }

    /// <summary>Opens the seven-day event's popup; it comes with the event, and until then opening it says so.</summary>
    public void ShowPopup() => ToastManager.Instance!.Show(ToastManager.ComingSoon);
}
