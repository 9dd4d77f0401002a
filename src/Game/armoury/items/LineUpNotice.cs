namespace BaseGame;

/// <summary>What one equip slot holds, as the equip notice weighs it: the item's id (or -1 empty, -2 locked), kind, rarity and level.</summary>
public readonly record struct SlotHolding(int Held, int Kind, int Rarity, int Level);

/// <summary>
/// The equip notice of the armoury's line-ups (cannons, tech parts): whether an owned item that is in no
/// slot would strengthen the line-up. The slots are walked in order: one holding the same kind at the same
/// or a higher rarity settles it as no; an empty one, one holding a lower rarity, or one holding another
/// kind of the same rarity at a lower level, makes it a yes unless a later slot settles it as no; locked
/// slots and stronger items of other kinds are skipped.
/// </summary>
public static class LineUpNotice
{
    public const int Empty = -1, Locked = -2;

    public static bool Of(int kind, int rarity, int level, ReadOnlySpan<SlotHolding> slots)
    {
        var notice = false;
        foreach (var slot in slots)
        {
            if (slot.Held == Locked) continue;
            if (slot.Held == Empty)
            {
                notice = true;
                continue;
            }
            if (slot.Kind == kind && slot.Rarity >= rarity) return false;
            if (slot.Rarity < rarity || slot.Rarity == rarity && slot.Level < level) notice = true;
        }
        return notice;
    }
}
