namespace GameBase;

/// <summary>The running game's holder of the battle state, created on first use with the state Loading.</summary>
public sealed class DataGameGolbal
{
    // One holder per engine, made on first use.
    static readonly EngineLocal<DataGameGolbal> instance = new(static _ => new DataGameGolbal());

    public static DataGameGolbal Instance => instance.Value;

    GamePlayState m_GamePlayState = GamePlayState.Loading;

    public GamePlayState GamePlayState
    {
        get => m_GamePlayState;
        set => m_GamePlayState = value;
    }
}
