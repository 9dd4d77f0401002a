using static BaseGame.RewardItemControl;

namespace GameBase;

public sealed partial class ItemConfig
{
    /// <summary>Name of a cannon kind and one text per rarity.</summary>
    public sealed class CannonDescription
    {
        public string name = "";
        public List<string> desByRarity = new();
    }

    /// <summary>A summon level: summons needed to leave it, and six percentages by rarity.</summary>
    public sealed class SummonLevel
    {
        public int needPass;
        public List<float> rate = new();
    }

    /// <summary>The look of a reward kind.</summary>
    public sealed class ConfigFrameItem
    {
        public ItemIndex index;
        public string icon = "";
        public string frame = "";
    }
}
