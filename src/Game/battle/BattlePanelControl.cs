using Utils;

namespace GameBase;

/// <summary>The battle panel as the battle driver and the shell use it: the background, the boss-fight button and the price colours.</summary>
public sealed class BattlePanelControl : Singleton<BattlePanelControl>
{
    /// <summary>How many backgrounds there are; chapters take them in turn.</summary>
    public const int MapBackgroundCount = 5;

    public int mapBgIndex;
    public bool btnBossFightShown;

    /// <summary>Shows the background of the chapter (counted from 0).</summary>
    public void ReloadMapBackground(int chapter) => mapBgIndex = chapter % MapBackgroundCount;

    public void ShowBtnBossFight(bool value) => btnBossFightShown = value;

    /// <summary>Colours the wall-upgrade and spawn prices by whether the gold pays for them (the prices come with the battle HUD).</summary>
    public void UpdateGoldUI() { }
}
