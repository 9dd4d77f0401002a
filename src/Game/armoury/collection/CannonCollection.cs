using GameBase;

namespace BaseGame;

/// <summary>
/// Rules of the cannon collection. A cannon id is kind x 6 + rarity (0 to 59); the four equip slots map a
/// slot to the cannon it holds, <see cref="Empty"/> or <see cref="Locked"/>.
/// </summary>
public static class CannonCollection
{
    public const int Count = 60, Rarities = 6, Slots = 4;
    public const int Empty = -1, Locked = -2;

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

    /// <summary>
    /// Whether an owned cannon that is in no slot would strengthen the line-up. The slots are walked in
    /// order: one holding the same kind at the same or a higher rarity settles it as no; an empty one, one
    /// holding a lower rarity, or one holding another kind of the same rarity at a lower level, makes it a
    /// yes unless a later slot settles it as no; locked slots and stronger cannons of other kinds are skipped.
    /// </summary>
    public static bool EquipNotice(UserCannonData data, int id)
    {
        var level = LevelOf(data, id);
        var notice = false;
        for (var slot = 0; slot < Slots; slot++)
        {
            var held = data.CannonSelected.TryGetValue(slot, out var v) ? v : Locked;
            if (held == Locked) continue;
            if (held == Empty)
            {
                notice = true;
                continue;
            }
            if (Kind(held) == Kind(id) && Rarity(held) >= Rarity(id)) return false;
            if (Rarity(held) < Rarity(id) || Rarity(held) == Rarity(id) && LevelOf(data, held) < level) notice = true;
        }
        return notice;
    }

    static int LevelOf(UserCannonData data, int id) => data.CannonData.TryGetValue(id, out var c) ? c.UpgradeLevel : 0;
}
