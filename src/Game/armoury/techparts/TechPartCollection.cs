using GameBase;

namespace BaseGame;

/// <summary>
/// Rules of the tech parts. A tech-part index is rarity x 10 + kind (0 to 59); the kind is the skill the
/// part brings into battle. The four tech slots map a slot to the part it holds, <see cref="Empty"/> or
/// <see cref="Locked"/>; tech slot s pairs with cannon equip slot s.
/// </summary>
public static class TechPartCollection
{
    public const int Count = UserTechPartData.PartCount, Kinds = 10, Rarities = 6, Slots = UserTechPartData.SlotCount;
    public const int Empty = LineUpNotice.Empty, Locked = LineUpNotice.Locked;

    public static int Kind(int index) => index % Kinds;
    public static int Rarity(int index) => index / Kinds;
    public static int Index(int rarity, int kind) => rarity * Kinds + kind;

    /// <summary>The part's damage factor on its skill, by its rarity (the level does not change it).</summary>
    public static double AtkBase(ItemConfig config, int index) => ItemLevels.At(config.techAtkByRarity, Rarity(index));

    public static double OwnedEffect(ItemConfig config, int index, int level) => ItemLevels.OwnedEffect(config, Rarity(index), level);

    /// <summary>The part's record; a fresh one at level 0 for an index the record lacks.</summary>
    public static TechPartData Part(UserTechPartData data, int index) =>
        data.TechPartData.TryGetValue(index, out var part) ? part : new TechPartData { Index = index, Selected = -1 };

    /// <summary>What tech slot <paramref name="slot"/> holds: a part index, <see cref="Empty"/> or <see cref="Locked"/>.</summary>
    public static int Held(UserTechPartData data, int slot) => data.TechPartEquipped.TryGetValue(slot, out var v) ? v : Locked;

    /// <summary>Whether an owned part that is in no slot would strengthen the line-up (<see cref="LineUpNotice"/>).</summary>
    public static bool EquipNotice(UserTechPartData data, int index)
    {
        Span<SlotHolding> slots = stackalloc SlotHolding[Slots];
        for (var slot = 0; slot < Slots; slot++)
        {
            var held = Held(data, slot);
            slots[slot] = held < 0 ? new SlotHolding(held, -1, -1, 0) : new SlotHolding(held, Kind(held), Rarity(held), Part(data, held).Level);
        }
        return LineUpNotice.Of(Kind(index), Rarity(index), Part(data, index).Level, slots);
    }
}
