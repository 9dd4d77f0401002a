using Utils;

namespace GameBase;

/// <summary>The process-wide holder of the battle state, created on first use with the state Loading.</summary>
public sealed class DataGameGolbal
{
    static DataGameGolbal? instance;

    static DataGameGolbal() => StaticReset.Register(static () => instance = null);

    public static DataGameGolbal Instance => instance ??= new DataGameGolbal();

    GamePlayState m_GamePlayState = GamePlayState.Loading;

    public GamePlayState GamePlayState
    {
        get => m_GamePlayState;
        set => m_GamePlayState = value;
    }
}
