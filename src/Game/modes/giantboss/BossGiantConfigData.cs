using System.Collections;
using GameBase;
using Utils;

namespace BaseGame;

/// <summary>
/// The rival names of the giant-boss event, in an order shuffled anew at each start of the game, so each league's
/// window of names is a different random set in every run. The event's load waits for <see cref="isGetData"/>.
/// </summary>
public sealed class BossGiantConfigData : Singleton<BossGiantConfigData>
{
    /// <summary>Each league draws its rivals from its own window of this many names.</summary>
    public const int WindowSize = 40;

    public List<PlayerBossEventName> listPlayerName = new();
    public bool isGetData;

    protected override void Start() => StartRoutine(IEGetData());

    IEnumerator IEGetData()
    {
        yield return null;
        yield return null;
        listPlayerName = new List<PlayerBossEventName>(ContentRegistry.Of(Engine).Get(ContentFiles.GiantBossNames).listPlayerName);
        Helper.Shuffle(listPlayerName);
        isGetData = true;
    }

    /// <summary>A name of the window of league <paramref name="rank"/>: one of the 40 from 40 x rank, taken round the list.</summary>
    public PlayerBossEventName GetRandomPlayer(int rank)
    {
        var r = Engine.Random.Range(WindowSize * rank, WindowSize * rank + WindowSize);
        return listPlayerName[r % listPlayerName.Count];
    }
}
