using System.Collections;
using System.Globalization;
using TolmarPlugins;

namespace BaseGame;

/// <summary>
/// The join screen of a new giant-boss season: the event's name, the season's number and the time left in it. Joining
/// enters this season and starts its first fight at once, for nothing.
/// </summary>
public sealed class PopupStartGiantBossEventUI : Component
{
    public Text? lblEvent, lblSeason, lblTimeRemain;
    /// <summary>The season index read when the screen loaded; the join enters this one.</summary>
    public int numbEvent;

    static BossGiantEventManager Event => BossGiantEventManager.Instance!;

    protected override void Start() => StartRoutine(IELoadUI());

    IEnumerator IELoadUI()
    {
        for (var i = 0; i < 3; i++) yield return null;
        var season = Event.Season;
        numbEvent = season.Index;
        StartRoutine(GiantBossCountdown.Run(lblTimeRemain, GiantBossCountdown.StartSeconds(season), null));
        if (lblEvent != null) lblEvent.Value = Event.bossGiantEventAssetData.eventName;
        if (lblSeason != null) lblSeason.Value = string.Create(CultureInfo.InvariantCulture, $"Season {numbEvent}");
        yield return null;
    }

    /// <summary>The join button: the season is entered (saved) and its first fight starts; refused with a message when no fight could start.</summary>
    public void JoinEventAction()
    {
        if (!GiantBossFightGate.Allows()) return;
        Event.Join(numbEvent);
        BossGiantPlayController.Instance!.PlayFrom(GetComponent<PopupController>()!, paidWithKey: false);
    }
}
