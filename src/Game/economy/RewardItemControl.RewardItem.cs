namespace BaseGame;

public partial class RewardItemControl
{
    /// <summary>One reward of a grant: its store family, its reward code and the amount.</summary>
    public sealed class RewardItem
    {
        public ItemType type;
        public ItemIndex index;
        public double value;

        /// <summary>A record of its own with the same family, code and amount; granting or previewing it leaves this one as it is.</summary>
        public RewardItem Copy() => new() { type = type, index = index, value = value };

        /// <summary>Copies of every record of <paramref name="items"/>, in order, in a new list.</summary>
        public static List<RewardItem> CopyAll(IReadOnlyList<RewardItem> items)
        {
            var list = new List<RewardItem>(items.Count);
            for (var i = 0; i < items.Count; i++) list.Add(items[i].Copy());
            return list;
        }
    }
}
