using Utils;
using static BaseGame.RewardItemControl;

namespace GameBase;

/// <summary>Rules of an authored reward record: a known family and code that fit together, and an amount above 0.</summary>
static class RewardCheck
{
    public static void Record(ContentChecker k, RewardItem? item, string entry)
    {
        k.That(item != null, entry, "is missing");
        k.Defined(item!.type, entry + ".type");
        k.That(RewardRules.IsKnown(item.index), entry + ".index", $"{(int)item.index} is not a known reward code");
        k.That(RewardRules.Fits(item), entry + ".type", $"{item.type} does not fit reward code {item.index}");
        k.Positive(item.value, entry + ".value");
    }
}
