using System.Collections;
using GameBase;
using Ramparts.Engine.Tweens;
using TolmarPlugins;
using Utils;

namespace BaseGame;

/// <summary>
/// What the player meets when a campaign battle ends. After a defeat: the defeat popup (for the first
/// defeat of a launch and after each new highest stage, once no tutorial runs), and a drone carrying a supply crate across the
/// battle, whose tap opens an offer of gems, gold and gear pieces for a rewarded advert, a few times a day.
/// After a chapter win: the win popup, which spins and pays its cards and goes on into the next chapter.
/// </summary>
public sealed class WinLoseRewardManager : Singleton<WinLoseRewardManager>
{
    public const float DroneFlightSeconds = 15f, DroneShownSeconds = 30f;
    public const int CurvePointsPerSegment = 10;

    public GameObject? droneSupply;
    DroneHover? _droneAnim;
    public readonly List<Transform> droneWayPoint = new();
    Vector2[] _droneWayPoint = Array.Empty<Vector2>();
    Routine? _ieHideDrone;
    Tween? _droneFlight;
    public int rewardItemValueMin, rewardItemValueMax, rewardGemValue, rewardGoldValue;
    readonly List<Vector2> _dronePath = new();
    static readonly WaitForSeconds DroneShownWait = new(DroneShownSeconds);

    /// <summary>Whether the supply drone is out.</summary>
    public bool DroneShown => droneSupply is { ActiveSelf: true };

    public override void OnCreated()
    {
        base.OnCreated();
        var settings = ContentRegistry.Of(Engine).Get(ContentFiles.BattleEnd);
        rewardItemValueMin = settings.rewardItemValueMin;
        rewardItemValueMax = settings.rewardItemValueMax;
        rewardGemValue = settings.rewardGemValue;
        rewardGoldValue = settings.rewardGoldValue;
    }

    /// <summary>Takes the drone's animation and its way points' positions, and hides it.</summary>
    protected override void Start()
    {
        _droneAnim = droneSupply?.GetComponent<DroneHover>();
        _droneWayPoint = new Vector2[droneWayPoint.Count];
        for (var i = 0; i < droneWayPoint.Count; i++) _droneWayPoint[i] = droneWayPoint[i].Position;
        CatmullRomPath.Sample(_droneWayPoint, CurvePointsPerSegment, _dronePath);
        droneSupply?.SetActive(false);
    }

    /// <summary>
    /// The defeat popup; when it closes it sends the drone. A battle lost under a tutorial's step opens it once the
    /// tutorials are over, so it never stands unclosable under their shade and over the panels they lead to.
    /// </summary>
    public void OpenPopupDefeat()
    {
        if (TutorialManager.Instance!.HasTutorialActive())
        {
            StartRoutine(OpenPopupDefeatAfterTutorials());
            return;
        }
        Opening();
        PopupOpener.Open<PopupSystemDefeat, PopupDefeatControl>();
    }

    IEnumerator OpenPopupDefeatAfterTutorials()
    {
        while (TutorialManager.Instance!.HasTutorialActive()) yield return null;
        OpenPopupDefeat();
    }

    /// <summary>The drone's tap: the supply offer.</summary>
    public void OpenPopupLoseReward()
    {
        Opening();
        PopupOpener.Open<PopupSystemLoseReward, PopupLoseRewardControl>();
    }

    /// <summary>The chapter win's popup, which grants its cards in one step with <paramref name="advance"/>, the campaign's move to the next chapter.</summary>
    public void OpenPopupWinReward(Action advance)
    {
        Opening();
        PopupOpener.Open<PopupSystemWinReward, PopupWinRewardControl>().UpdateUIData(advance);
    }

    /// <summary>Each opening calls the drone back and closes the battle's hints first.</summary>
    void Opening()
    {
        HideDrone();
        TutorialInGameControl.Instance!.Close();
    }

    /// <summary>
    /// While the day's offers last and it is not out already: the drone flies its curve through the way
    /// points in 15 seconds, then hovers, and goes away 30 seconds after it came unless tapped before.
    /// </summary>
    public void ShowDroneSupply()
    {
        if (DroneShown || droneSupply == null || DataManager.Instance!.UserData.Campaign.LoseRewardAdRemaining <= 0) return;
        droneSupply.SetActive(true);
        _droneAnim?.Stop();
        _droneFlight?.Kill();
        if (_droneWayPoint.Length > 0) droneSupply.Transform.Position = _droneWayPoint[0];
        if (_dronePath.Count > 0)
            _droneFlight = droneSupply.Transform.MoveAlong(_dronePath, DroneFlightSeconds).SetEase(Ease.Linear).OnComplete(() => _droneAnim?.Play());
        StopHideTimer();
        _ieHideDrone = StartRoutine(IEHideDrone());
    }

    IEnumerator IEHideDrone()
    {
        yield return DroneShownWait;
        _ieHideDrone = null;
        if (DroneShown) HideDrone();
    }

    /// <summary>Calls the supply drone back at once; a side run does so when it starts.</summary>
    public void HideDrone()
    {
        StopHideTimer();
        _droneFlight?.Kill();
        _droneFlight = null;
        droneSupply?.SetActive(false);
    }

    void StopHideTimer()
    {
        _ieHideDrone?.Stop();
        _ieHideDrone = null;
    }
}
