using GameBase;
using Utils;

namespace BaseGame;

/// <summary>
/// The battle-end offers: the chapter-win popup (whose continue restarts the campaign), the defeat popup
/// and the supply drone that flies for a while after a defeat.
/// </summary>
public sealed class WinLoseRewardManager : Singleton<WinLoseRewardManager>
{
    const string HideDroneCall = "HideDrone";
    const float DroneFlightSeconds = 30;

    public bool winPopupOpen;
    public bool defeatPopupOpen;
    public bool droneOut;

    public void OpenPopupWinReward()
    {
        HideDrone();
        winPopupOpen = true;
    }

    public void OpenPopupDefeat()
    {
        HideDrone();
        defeatPopupOpen = true;
    }

    public void CloseDefeatPopup() => defeatPopupOpen = false;

    /// <summary>The win popup's continue: plays the win sound, continues the campaign and closes.</summary>
    public void ContinueWinReward()
    {
        if (!winPopupOpen) return;
        SoundManager.Instance?.PlaySound(SoundManager.SoundId.GAME_WIN);
        GamePlayController.Instance!.StartCampaign();
        winPopupOpen = false;
    }

    /// <summary>Flies the supply drone for 30 s while the day's offers last and it is not already out.</summary>
    public void ShowDroneSupply()
    {
        if (droneOut || DataManager.Instance!.UserData.Campaign.LoseRewardAdRemaining <= 0) return;
        droneOut = true;
        Invoke(HideDrone, DroneFlightSeconds, HideDroneCall);
    }

    /// <summary>Calls the supply drone back at once; a side run does so when it starts.</summary>
    public void HideDrone()
    {
        CancelInvoke(HideDroneCall);
        droneOut = false;
    }
}
