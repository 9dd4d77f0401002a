/*
 * Checks that rebuilding the quest-line counters recounts the unlocked cannon positions from the
 * saved board, and that a later unlock event adds one to that count.
 */
using BaseGame;
using GameBase;
using Ramparts.Game.Tests.Data;

namespace Ramparts.Game.Tests.Economy.QuestLine;

public sealed class QuestLineCounterTests : DataTest
{
    [Fact]
    public void TheUnlockedPositionsAreCountedAtStartAndEachUnlockAddsOne()
    {
        var data = DataManager.Instance!;
        data.LoadLocalData();
        var board = data.UserData.CannonSpawn;
        board.CannonPos[6] = true;
        // Zeroed so that the 7 expected below can come only from the rebuild reading the board.
        data.UserData.QuestRepeat.UnlockPosSpawnCannonCounter = 0;

        QuestLineCounters.Rebuild(data.UserData, GameConfig.Instance!.itemConfig.GetSummonLevel());
        Assert.Equal(7, data.UserData.QuestRepeat.UnlockPosSpawnCannonCounter);

        QuestTutorialControl.Instance!.ChangeCounter(Const.QuestType.UnlockPosSpawnCannon, 1);
        Assert.Equal(8, data.UserData.QuestRepeat.UnlockPosSpawnCannonCounter);
    }
}
