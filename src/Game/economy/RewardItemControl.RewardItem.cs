namespace BaseGame;

public partial class RewardItemControl
{
    /// <summary>One reward of a grant: its store family, its reward code and the amount.</summary>
    public sealed class RewardItem
    {
        public ItemType type;
        public ItemIndex index;
        public double value;
    }
}
