using Newtonsoft.Json;
using static BaseGame.RewardItemControl;

namespace GameBase;

/// <summary>
/// Cannons, gear, tech parts, rarities, summons and reward looks. Lists "by rarity" hold six entries
/// (Common, Rare, Epic, Legendary, Mythic, Exotic), lists "by kind" ten (the cannon or tech-part kinds),
/// gear lists thirty (gear id, rarity = id / 5); sprites are placeholder sprite ids.
/// </summary>
public sealed class ItemConfig
{
    /// <summary>Name of a cannon kind and one text per rarity.</summary>
    public sealed class CannonDescription
    {
        public string name = "";
        public List<string> desByRarity = new();
    }

    /// <summary>A summon level: summons needed to leave it, and six percentages by rarity.</summary>
    public sealed class SummonLevel
    {
        public int needPass;
        public List<float> rate = new();
    }

    /// <summary>The look of a reward kind.</summary>
    public sealed class ConfigFrameItem
    {
        public ItemIndex index;
        public string icon = "";
        public string frame = "";
    }

    public List<float> ownedEffectBase = new();
    /// <summary>Equip effect of a gear item by its place within its rarity (gear id mod 5).</summary>
    public List<float> equipEffectByIndex = new();
    /// <summary>Pieces needed per upgrade level; read through <see cref="GetPieceNeedUpgrade"/>.</summary>
    public List<int> pieceNeedUpgrade = new();
    public float valueIncreaseByUpgrade;
    public float valueIncreaseByMergeMax = 2.1f;
    public float valueIncreaseByMergeMin = 1.1f;
    public float valueIncreaseByMergeDelta = 0.01f;
    public List<float> cannonAtkBase = new();
    public List<float> cannonCdBase = new();
    public List<float> cannonAtkDelta = new();
    public List<float> cannonCdDelta = new();
    public List<CannonDescription> cannonDescription = new();
    public List<string> gearAtkName = new();
    public List<string> gearHpName = new();
    public List<float> techAtkByRarity = new();
    public List<string> techName = new();
    public List<string> techDescription = new();
    /// <summary>Summon levels as authored; unread, the table built in code serves instead.</summary>
    public List<SummonLevel> summonLevel = new();
    [JsonIgnore] public List<SummonLevel> _summonLevel = new();
    public List<string> rarityName = new();
    public List<string> rarityFrame = new();
    /// <summary>Level-badge frames by rarity; a battle cannon's merge badge takes entry merge level mod 6.</summary>
    public List<string> rarityFrameLevel = new();
    /// <summary>Cannon icons by cannon id (kind x 6 + rarity).</summary>
    public List<string> cannonIcon = new();
    public List<string> gearAtkIcon = new();
    public List<string> gearHpIcon = new();
    /// <summary>Tech-part icons by tech-part key (rarity x 10 + kind).</summary>
    public List<string> techIcon = new();
    public string rarityFrameEmpty = "";
    public string rarityFrameLevelEmpty = "";
    public string iconEmpty = "";
    public List<ConfigFrameItem> configFrameItemList = new();
    [JsonIgnore] public Dictionary<ItemIndex, ConfigFrameItem> configFrameItem = new();

    /// <summary>Rebuilds <see cref="configFrameItem"/> from <see cref="configFrameItemList"/>, in list order.</summary>
    public void LoadConfig()
    {
        configFrameItem = new Dictionary<ItemIndex, ConfigFrameItem>();
        foreach (var row in configFrameItemList) configFrameItem.Add(row.index, row);
    }

    /// <summary>
    /// Pieces needed at an upgrade level: entry level - 1 (at least entry 0), the last entry past the list.
    /// Without any authored need (a refused file) no level can be left.
    /// </summary>
    public static int GetPieceNeedUpgrade(int upgradeLevel)
    {
        var list = GameConfig.Instance!.itemConfig.pieceNeedUpgrade;
        if (list.Count == 0) return int.MaxValue;
        var i = upgradeLevel - 1;
        return i < list.Count ? list[Math.Max(i, 0)] : list[^1];
    }

    /// <summary>The summon-level table (twenty rows, level n is row n - 1), built on first use.</summary>
    public List<SummonLevel> GetSummonLevel()
    {
        if (_summonLevel.Count == 0) _summonLevel = SummonLevelTable.Build();
        return _summonLevel;
    }

    /// <summary>Rolls a rarity 0..5 with the rates of summon level sLevel (1..20).</summary>
    public int RandomSummonItemRarity(int sLevel) =>
        RarityAt(GetSummonLevel()[sLevel - 1].rate, GameEngine.Current.Random.Range(0f, 100f));

    /// <summary>
    /// The first rarity whose running rate sum (single precision) lies above r. A draw past the whole sum
    /// (r can be exactly 100, and sums round) falls to the highest rarity the row can give at all, so a
    /// level without Exotic never yields one.
    /// </summary>
    internal static int RarityAt(List<float> rate, float r)
    {
        var sum = 0f;
        for (var k = 0; k < 5; k++)
        {
            sum += rate[k];
            if (r < sum) return k;
        }
        for (var k = 5; k > 0; k--)
            if (rate[k] > 0) return k;
        return 0;
    }

    /// <summary>A gear id of the rarity: the five ids 5 x rarity to 5 x rarity + 4; rarities outside 0..4 give 25..29.</summary>
    public static int RandomGearIdByRarity(int rarity)
    {
        var first = rarity is >= 0 and <= 4 ? 5 * rarity : 25;
        return GameEngine.Current.Random.Range(first, first + 5);
    }
}
