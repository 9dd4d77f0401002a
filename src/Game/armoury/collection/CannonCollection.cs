using GameBase;

namespace BaseGame;

/// <summary>
/// Rules of the cannon collection. A cannon id is kind x 6 + rarity (0 to 59); the four equip slots map a
/// slot to the cannon it holds, <see cref="Empty"/> or <see cref="Locked"/>.
/// </summary>
public static class CannonCollection
{
    public const int Count = 60, Rarities = 6, Slots = 4;
    public const int Empty = LineUpNotice.Empty, Locked = LineUpNotice.Locked;

    public static int Kind(int id) => id / Rarities;
    public static int Rarity(int id) => id % Rarities;

    /// <summary>The attack a cannon shows in the collection: rarity base x u(level) x kind factor.</summary>
    public static double Attack(ItemConfig config, int id, int level) =>
        ItemLevels.At(config.cannonAtkBase, Rarity(id)) * ItemLevels.UpgradeFactor(config, level) *
        ItemLevels.At(config.cannonAtkDelta, Kind(id));

    /// <summary>The reload a cannon shows, in seconds: rarity base x kind factor (the level does not change it).</summary>
    public static double Cooldown(ItemConfig config, int id) =>
        ItemLevels.At(config.cannonCdBase, Rarity(id)) * ItemLevels.At(config.cannonCdDelta, Kind(id));

    public static double OwnedEffect(ItemConfig config, int id, int level) => ItemLevels.OwnedEffect(config, Rarity(id), level);

    /// <summary>Whether an owned cannon that is in no slot would strengthen the line-up (<see cref="LineUpNotice"/>).</summary>
    public static bool EquipNotice(UserCannonData data, int id)
    {
        Span<SlotHolding> slots = stackalloc SlotHolding[Slots];
        for (var slot = 0; slot < Slots; slot++)
        {
            var held = data.CannonSelected.TryGetValue(slot, out var v) ? v : Locked;
            slots[slot] = held < 0 ? new SlotHolding(held, -1, -1, 0) : new SlotHolding(held, Kind(held), Rarity(held), LevelOf(data, held));
        }
        return LineUpNotice.Of(Kind(id), Rarity(id), LevelOf(data, id), slots);
    }

    static int LevelOf(UserCannonData data, int id) => data.CannonData.TryGetValue(id, out var c) ? c.UpgradeLevel : 0;
}
