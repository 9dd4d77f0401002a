using GameBase;
using Utils;

namespace BaseGame;

/// <summary>The battle pass's manager: its points, written into the pass record at once. The pass screen comes with the pass.</summary>
public sealed class BattlePassManager : Singleton<BattlePassManager>
{
    /// <summary>Adds battle-pass points and writes the pass record.</summary>
    public void AddQuestPoint(int value)
    {
        var pass = DataManager.Instance!.UserData.BattlePass;
        pass.Point += value;
        pass.Save();
    }
}
