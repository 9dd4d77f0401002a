/*
 * Walks a loaded ItemConfig from Check and reports each broken rule to the ContentChecker together
 * with the name of the offending field, built with nameof so that it follows renames. List lengths
 * are tested before entries are read by index, so the code counts on a failed check not returning.
 * CheckFrames runs last and handles the reward looks, which need a lookup by code rather than a
 * fixed length.
 */
using Utils;
using static BaseGame.RewardItemControl;

namespace GameBase;

/// <summary>
/// Rules of the item configuration: six entries per rarity list, ten per cannon-kind and tech-kind
/// list, thirty per gear list, sixty cannon icons (cannon id = kind x 6 + rarity) and sixty tech-part
/// icons (key = rarity x 10 + kind); one reward look per reward code, every currency and booster code
/// included (their cards read the look by code).
/// </summary>
static class ItemConfigCheck
{
    /// <summary>
    /// These lengths match how ids are composed elsewhere: a gear's place is its id mod 5, so ids 0
    /// to 29 need 5 places.
    /// </summary>
    public const int Rarities = Const.ItemRarityMax, CannonKinds = 10, TechKinds = 10, GearIds = 30, GearPlaces = 5;
    /// <summary>
    /// Both products give 60 but are indexed differently: the last cannon id is 9 x 6 + 5 = 59, the
    /// last tech-part key 5 x 10 + 9 = 59.
    /// </summary>
    public const int CannonIds = CannonKinds * Rarities, TechKeys = TechKinds * Rarities;

    public static void Check(ItemConfig c, ContentChecker k)
    {
        k.Positives(c.ownedEffectBase, nameof(c.ownedEffectBase), Rarities);
        k.Positives(c.equipEffectByIndex, nameof(c.equipEffectByIndex), GearPlaces);
        // No fixed length here: GetPieceNeedUpgrade repeats the last entry for levels past the
        // list, so one entry is enough.
        k.AtLeast(c.pieceNeedUpgrade, nameof(c.pieceNeedUpgrade), 1);
        for (var i = 0; i < c.pieceNeedUpgrade.Count; i++) k.Positive(c.pieceNeedUpgrade[i], $"{nameof(c.pieceNeedUpgrade)}[{i}]");
        k.NotNegative(c.valueIncreaseByUpgrade, nameof(c.valueIncreaseByUpgrade));
        // Equal bounds pass, and a NaN in either fails because its comparisons are false.
        k.That(c.valueIncreaseByMergeMin > 0 && c.valueIncreaseByMergeMin <= c.valueIncreaseByMergeMax,
            nameof(c.valueIncreaseByMergeMin), "must lie above 0 and not above valueIncreaseByMergeMax");
        k.Positives(c.cannonAtkBase, nameof(c.cannonAtkBase), Rarities);
        k.Positives(c.cannonCdBase, nameof(c.cannonCdBase), Rarities);
        k.Positives(c.cannonAtkDelta, nameof(c.cannonAtkDelta), CannonKinds);
        k.Positives(c.cannonCdDelta, nameof(c.cannonCdDelta), CannonKinds);
        k.Count(c.cannonDescription, nameof(c.cannonDescription), CannonKinds);
        // The loop is bounded by the constant, so the Count check above must come first.
        for (var i = 0; i < CannonKinds; i++)
        {
            var entry = $"{nameof(c.cannonDescription)}[{i}]";
            k.That(c.cannonDescription[i] != null, entry, "is missing");
            k.Text(c.cannonDescription[i].name, entry + ".name");
            k.Texts(c.cannonDescription[i].desByRarity, entry + ".desByRarity", Rarities);
        }
        k.Texts(c.gearAtkName, nameof(c.gearAtkName), GearIds);
        k.Texts(c.gearHpName, nameof(c.gearHpName), GearIds);
        k.Positives(c.techAtkByRarity, nameof(c.techAtkByRarity), Rarities);
        k.Texts(c.techName, nameof(c.techName), TechKinds);
        k.Texts(c.techDescription, nameof(c.techDescription), TechKinds);
        k.Texts(c.rarityName, nameof(c.rarityName), Rarities);
        k.Texts(c.rarityFrame, nameof(c.rarityFrame), Rarities);
        k.Texts(c.rarityFrameLevel, nameof(c.rarityFrameLevel), Rarities);
        k.Texts(c.cannonIcon, nameof(c.cannonIcon), CannonIds);
        k.Texts(c.gearAtkIcon, nameof(c.gearAtkIcon), GearIds);
        k.Texts(c.gearHpIcon, nameof(c.gearHpIcon), GearIds);
        k.Texts(c.techIcon, nameof(c.techIcon), TechKeys);
        k.Text(c.rarityFrameEmpty, nameof(c.rarityFrameEmpty));
        k.Text(c.rarityFrameLevelEmpty, nameof(c.rarityFrameLevelEmpty));
        k.Text(c.iconEmpty, nameof(c.iconEmpty));
        CheckFrames(c.configFrameItemList, k);
    }

    static void CheckFrames(List<ItemConfig.ConfigFrameItem> rows, ContentChecker k)
    {
        const string name = nameof(ItemConfig.configFrameItemList);
        k.That(rows != null, name, "is missing");
        // Maps each reward code to the row that first used it, so that a duplicate can be reported
        // with both places.
        var seen = new Dictionary<ItemIndex, int>();
        for (var i = 0; i < rows!.Count; i++)
        {
            var entry = $"{name}[{i}]";
            k.That(rows[i] != null, entry, "is missing");
            k.Defined(rows[i].index, entry + ".index");
            // LoadConfig adds the same rows to a dictionary with Add, which throws on a repeated
            // key; catching it here names both rows.
            if (seen.TryGetValue(rows[i].index, out var first))
                throw k.Fail(entry + ".index", $"reward code {rows[i].index} already has its look at {name}[{first}]");
            seen.Add(rows[i].index, i);
            k.Text(rows[i].icon, entry + ".icon");
            k.Text(rows[i].frame, entry + ".frame");
        }
        // Runs after the loop, once seen is complete. Codes of other families may go without a
        // look.
        foreach (var code in Enum.GetValues<ItemIndex>())
            if (RewardRules.FamilyOf(code) is ItemType.Currency or ItemType.Booster)
                k.That(seen.ContainsKey(code), name, $"has no look for reward code {code}");
    }
}
