using static BaseGame.RewardItemControl;

namespace BaseGame;

/// <summary>One slot of the spin wheel: its place on the wheel, what it grants and its chance in percent.</summary>
public sealed class SpinItem
{
    public readonly int index;
    public readonly RewardItem reward = new();
    public readonly float probability;
}
