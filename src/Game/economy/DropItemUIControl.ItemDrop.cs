namespace BaseGame;

public partial class DropItemUIControl
{
    /// <summary>One row of the drop table: the icon an id flies and the counter it flies to.</summary>
    public sealed class ItemDrop
    {
        public ItemDropId id;
        /// <summary>The icon's sprite.</summary>
        public string img = "";
        /// <summary>The counter the icons fly to, read when they set off towards it.</summary>
        public Transform? target;
    }
}
