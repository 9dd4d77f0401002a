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
    public GameObject? iconGem, iconGold, btnSetting, btnBlessing;
    public BlessingTopBarIcon? iconBlessingGoldActive, iconBlessingAtkActive, iconBlessingSpeedActive;

    PunchedLabel? level, gem, gold;

    static UserData Data => DataManager.Instance!.UserData;

    protected override void Start() => UpdateUserLevelUI();

    public void UpdateUserLevelUI() => Label(ref level, txtUserLevel).Show(Data.UserInfo.UserLevel.ToString(CultureInfo.InvariantCulture));
    public void UpdateGemUI() => Label(ref gem, txtGem).Show(Data.Currency.Gem);
    public void UpdateGoldUI() => Label(ref gold, txtGold).Show(Data.Currency.Gold);

    /// <summary>The counter of a text, made on its first use (the texts are set when the bar is built).</summary>
    PunchedLabel Label(ref PunchedLabel? label, Text? text) => label ??= new PunchedLabel(TweenSystem.Of(Engine), text);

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
}
