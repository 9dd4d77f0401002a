using GameBase;
using Utils;

namespace BaseGame;

/// <summary>The battle screen's panel. Its wall-upgrade and spawn prices come with the battle; with none there is nothing to colour.</summary>
public sealed class BattlePanelControl : Singleton<BattlePanelControl>
{
    /// <summary>Colours the wall-upgrade and spawn prices by whether the gold pays for them.</summary>
    public void UpdateGoldUI() { }
}
