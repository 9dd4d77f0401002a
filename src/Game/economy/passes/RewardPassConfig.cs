namespace BaseGame;

/// <summary>One stage pass: the price shown on its buy button, the gems of each free and paid row, and the global stage each row needs passed.</summary>
public sealed class RewardPassConfig
{
    public readonly float pricePaid;
    public readonly int freeRwValue;
    public readonly int paidRwValue;
    public readonly IReadOnlyList<int> stageRequire = Array.Empty<int>();
}
