using Utils;

namespace GameBase;

/// <summary>The battle panel as the battle driver uses it: the background and the boss-fight button.</summary>
public sealed class BattlePanelControl : Singleton<BattlePanelControl>
{
    /// <summary>How many backgrounds there are; chapters take them in turn.</summary>
    public const int MapBackgroundCount = 5;

    public int mapBgIndex;
    public bool btnBossFightShown;

    /// <summary>Shows the background of the chapter (counted from 0).</summary>
    public void ReloadMapBackground(int chapter) => mapBgIndex = chapter % MapBackgroundCount;

    public void ShowBtnBossFight(bool value) => btnBossFightShown = value;
}
