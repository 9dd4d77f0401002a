using Utils;

namespace BaseGame;

/// <summary>The gem prices of the two gem summons, the same for every family (content/economy/summons.json).</summary>
public sealed class SummonPrices
{
    public readonly int summon11Price = 100;
    public readonly int summon35Price = 300;

    /// <summary>Both prices above 0.</summary>
    public static void Check(SummonPrices p, ContentChecker k)
    {
        k.Positive(p.summon11Price, nameof(summon11Price));
        k.Positive(p.summon35Price, nameof(summon35Price));
    }
}
