using System.Collections;
using GameBase;
using TolmarPlugins;
using Utils;

namespace BaseGame;

/// <summary>
/// The defeat popup: a tap closes it once its hint shows, a second after it opened, and it closes by itself
/// six seconds after it opened; closing it sends the supply drone.
/// </summary>
public sealed class PopupDefeatControl : Singleton<PopupDefeatControl>
{
    public const float HintAfter = 1f, CloseAfterHint = 5f;
    static readonly WaitForSeconds HintWait = new(HintAfter), CloseWait = new(CloseAfterHint);

    public PopupController? popupControl;
    public GameObject? txtTapToClose;

    protected override void Start() => StartRoutine(Timer());

    IEnumerator Timer()
    {
        txtTapToClose?.SetActive(false);
        yield return HintWait;
        txtTapToClose?.SetActive(true);
        yield return CloseWait;
        Close();
    }

    /// <summary>The tap, and the popup's own timer: only while the hint shows.</summary>
    public void Close()
    {
        if (txtTapToClose is not { ActiveSelf: true }) return;
        txtTapToClose.SetActive(false);
        WinLoseRewardManager.Instance!.ShowDroneSupply();
        popupControl?.ClosePopup();
    }
}
