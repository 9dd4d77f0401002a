namespace GameBase;

/// <summary>The reward a rewarded advert reports when it has been watched.</summary>
public sealed class AdReward
{
    public AdReward(string label, int amount)
    {
        Label = label;
        Amount = amount;
    }

    public string Label { get; }
    public int Amount { get; }
}
