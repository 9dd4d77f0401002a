using Ramparts.Engine.Platform;

namespace BaseGame;

/// <summary>The numbers of trail rolls: the draw of a slot, the price, the roll-count bonus and when the buttons and the badge show.</summary>
public static class TrailRules
{
    /// <summary>The attack bonus of the paid rolls, in percent points: 0.01 per roll.</summary>
    public static float RollCountAttack(int rollCount) => rollCount > 0 ? rollCount / 100f : 0f;

    /// <summary>The price of a roll with <paramref name="locked"/> slots locked.</summary>
    public static int Price(int basePrice, int locked) => basePrice * (locked + 1);

    /// <summary>
    /// A kind for <paramref name="slotIndex"/>, uniform over the kinds that no lower slot and no locked slot
    /// holds, so the slots of one kept roll hold distinct kinds. (With no kind left, which a catalogue of at
    /// least as many kinds as slots never leaves, any kind.)
    /// </summary>
    public static int DrawKind(int kinds, Dictionary<int, TrailItemDBModel> slots, int slotIndex, GameRandom random, List<int> scratch)
    {
        scratch.Clear();
        for (var k = 0; k < kinds; k++)
            if (!Taken(k, slots, slotIndex)) scratch.Add(k);
        return scratch.Count == 0 ? random.Next(kinds) : scratch[random.Next(scratch.Count)];
    }

    static bool Taken(int kind, Dictionary<int, TrailItemDBModel> slots, int slotIndex)
    {
        foreach (var (s, slot) in slots)
            if (slot.TrailID == kind && (slot.IsLock || s < slotIndex)) return true;
        return false;
    }

    /// <summary>
    /// The position of a kind's grade list that <paramref name="r"/> (0 to 100) falls on: each position takes
    /// its own chance in turn, and what the chances leave falls to position 0.
    /// </summary>
    public static int DrawPosition(IReadOnlyList<float> rollRate, float r)
    {
        for (var i = 0; i < rollRate.Count; i++)
        {
            if (r < rollRate[i]) return i;
            r -= rollRate[i];
        }
        return 0;
    }

    /// <summary>Whether a grade ends an automatic roll: S or SS.</summary>
    public static bool IsTop(ItemGrade grade) => grade >= ItemGrade.S;

    /// <summary>The Roll button: some slot unlocked and more points than the price.</summary>
    public static bool CanRoll(int locked, int slots, int price, int points) => locked < slots && price < points;

    /// <summary>The badge: fewer than all slots locked or graded above A, and points for five rolls at the base price.</summary>
    public static bool ShowsBadge(TrailDBModel record, int basePrice)
    {
        var settled = 0;
        foreach (var slot in record.TrailList.Values)
            if (slot.IsLock || slot.ItemGrade > ItemGrade.A) settled++;
        return settled <= TrailDBModel.SlotCount - 1 && record.TrailPoint >= basePrice * record.TrailList.Count;
    }
}
