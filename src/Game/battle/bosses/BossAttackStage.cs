namespace GameBase;

/// <summary>One stage of a heavy blow as authored: how long it lasts and how fast its animation plays.</summary>
public sealed class BossAttackStage
{
    public readonly float duration = 0.5f;
    public readonly float timeScale = 1f;
}
