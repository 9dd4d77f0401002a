using System.Globalization;
using BaseGame;
using Ramparts.Engine.Tweens;
using TolmarPlugins;
using Utils;

namespace GameBase;

/// <summary>The top bar: user level, gem and gold counters, the blessing and settings buttons and the running-blessing icons.</summary>
public sealed class TopBarControl : Singleton<TopBarControl>
{
    public Text? txtUserLevel, txtGem, txtGold;
    public GameObject? iconGem, iconGold, btnSetting;
    public BlessingTopBarIcon? iconBlessingGoldActive, iconBlessingAtkActive, iconBlessingSpeedActive;

    const float PunchScale = 1.1f;
    const float PunchSeconds = 0.1f;

    static UserData Data => DataManager.Instance!.UserData;

    protected override void Start() => UpdateUserLevelUI();

    public void UpdateUserLevelUI() => SetAndPunch(txtUserLevel, Data.UserInfo.UserLevel.ToString(CultureInfo.InvariantCulture));
    public void UpdateGemUI() => SetAndPunch(txtGem, Number.Format(Data.Currency.Gem));
    public void UpdateGoldUI() => SetAndPunch(txtGold, Number.Format(Data.Currency.Gold));

    public void ShowPopupBlessing()
    {
        BlessingManager.Instance!.OpenPopup();
        UserActionLog.Open("blessing");
    }

    public void ShowPopupSetting()
    {
        PopupManager.CreateNewInstance<PopupSystemSetting>().GetComponent<PopupController>()!.ShowPopup();
        UserActionLog.Open("settings");
    }

    /// <summary>Shows the value and swells the text to 1.1 and back, 0.1 s each way.</summary>
    static void SetAndPunch(Text? text, string value)
    {
        if (text == null) return;
        text.Value = value;
        var t = text.Transform;
        t.ScaleTo(PunchScale, PunchSeconds).OnComplete(() => t.ScaleTo(1f, PunchSeconds));
    }
}
