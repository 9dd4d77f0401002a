using GameBase;
using static BaseGame.RewardItemControl;

namespace BaseGame;

/// <summary>
/// The frame and icon of a reward, from the item configuration: a currency or booster code's own look
/// row, or the rarity frame with the cannon, gear or tech-part icon. A row or entry the configuration
/// lacks shows the empty frame and icon.
/// </summary>
public static class RewardLooks
{
    static ItemConfig Items => GameConfig.Instance!.itemConfig;

    /// <summary>The look row of a reward code.</summary>
    public static RewardCardLook Row(ItemIndex code) =>
        Items.configFrameItem.TryGetValue(code, out var row) ? new RewardCardLook(row.frame, row.icon) : Empty;

    public static RewardCardLook Cannon(int key) =>
        new(Entry(Items.rarityFrame, key % RewardRoll.Rarities, Items.rarityFrameEmpty), Entry(Items.cannonIcon, key, Items.iconEmpty));

    public static RewardCardLook Gear(Const.GearType type, int id) =>
        new(Entry(Items.rarityFrame, id / 5, Items.rarityFrameEmpty),
            Entry(type == Const.GearType.Hp ? Items.gearHpIcon : Items.gearAtkIcon, id, Items.iconEmpty));

    public static RewardCardLook TechPart(int key) =>
        new(Entry(Items.rarityFrame, key / RewardRoll.TechKinds, Items.rarityFrameEmpty), Entry(Items.techIcon, key, Items.iconEmpty));

    static RewardCardLook Empty => new(Items.rarityFrameEmpty, Items.iconEmpty);

    static string Entry(List<string> list, int i, string empty) => i >= 0 && i < list.Count ? list[i] : empty;
}
