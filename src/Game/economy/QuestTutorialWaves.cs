using GameBase;

namespace BaseGame;

/// <summary>The wave count of the battle quest line.</summary>
public static class QuestTutorialWaves
{
    /// <summary>Adds <paramref name="counter"/> waves to the current quest while it is not yet claimed, and marks the record for saving.</summary>
    public static void ChangeWaveCounter(this QuestTutorialControl quests, int counter)
    {
        var data = DataManager.Instance!;
        var record = data.UserData.QuestRepeat;
        if (record.Claimed) return;
        record.WaveCounter += counter;
        data.SaveQuestRepeat();
    }
}
