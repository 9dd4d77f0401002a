/*
 * Builds reward records in a short form and turns the player's stores into a flat table of
 * numbers. A test calls Stores before and after a grant and passes both tables to Changes, which
 * keeps only what differs. Stores reads the live DataManager and CraftManager instances, so the
 * game must be running when it is called.
 */
using BaseGame;
using static BaseGame.RewardItemControl;

namespace Ramparts.Game.Tests.Economy;

/// <summary>Reward records for tests, and what the player's stores hold, to compare before and after a grant.</summary>
internal static class RewardRecords
{
    public static RewardItem R(ItemType type, ItemIndex index, double value) => new() { type = type, index = index, value = value };
    /// <summary>
    /// Takes the item as a number and casts it to ItemIndex without checking that the enum defines
    /// it.
    /// </summary>
    public static RewardItem R(ItemType type, int code, double value) => R(type, (ItemIndex)code, value);

    public static List<RewardItem> List(params RewardItem[] items) => new(items);

    /// <summary>Every store a reward card can write, by name.</summary>
    public static Dictionary<string, double> Stores()
    {
        var u = GameBase.DataManager.Instance!.UserData;
        var craft = CraftManager.Instance!;
        // The values are copied as numbers into a new dictionary, so a later grant does not alter
        // a snapshot already taken.
        var s = new Dictionary<string, double>
        {
            ["gem"] = u.Currency.Gem,
            ["gold"] = u.Currency.Gold,
            ["keyBossRush"] = u.Dungeon.BossRushRemaining,
            ["keyGoldRush"] = u.Dungeon.GoldRushRemaining,
            ["keyZombieKing"] = u.Dungeon.ZombieKingRemaining,
            ["keyZombieVillage"] = u.Dungeon.ZombieVillageRemaining,
            ["energy"] = craft.CraftDBData.energy,
            ["research"] = craft.GamePointDBModel.numbResearchPoint,
            ["wall"] = craft.GamePointDBModel.numbWallPoint,
            ["mastery"] = craft.GamePointDBModel.numbMasteryPoint,
            ["trail"] = u.TrailData.TrailPoint,
            ["tomahawk"] = u.Currency.Booster[GameBase.Const.BoosterId.Tomahawk],
            ["drone"] = u.Currency.Booster[GameBase.Const.BoosterId.Drone],
            ["drill"] = u.Currency.Booster[GameBase.Const.BoosterId.Drill],
            ["cannonPieces"] = 0,
            ["gearAtkPieces"] = 0,
            ["gearHpPieces"] = 0,
            ["techPieces"] = 0,
        };
        // Pieces are summed over all entries because a random card may add to any one of them; the
        // total is what a test can predict. Three pieces raise cannonPieces by 3 whichever cannon
        // receives them.
        foreach (var c in u.CannonData.CannonData.Values) s["cannonPieces"] += c.Piece;
        foreach (var g in u.GearData.GearAtk.Values) s["gearAtkPieces"] += g.Piece;
        foreach (var g in u.GearData.GearHp.Values) s["gearHpPieces"] += g.Piece;
        foreach (var t in u.TechPartData.TechPartData.Values) s["techPieces"] += t.Piece;
        return s;
    }

    /// <summary>The stores that changed from <paramref name="before"/> to <paramref name="after"/>, with their change.</summary>
    public static Dictionary<string, double> Changes(Dictionary<string, double> before, Dictionary<string, double> after)
    {
        var d = new Dictionary<string, double>();
        // Both tables need the same keys, as two results of Stores have, since a key missing from
        // before would throw. With gem going from 100 to 125 and gold unchanged, the result holds
        // gem = 25 and no gold entry.
        foreach (var (k, v) in after)
            if (v != before[k]) d[k] = v - before[k];
        return d;
    }
}
