using System.Collections;
using GameBase;
using Ramparts.Engine.Pools;
using Ramparts.Engine.Routines;
using Utils;

namespace BaseGame;

/// <summary>
/// Grants a single currency, point, key or booster amount without a reward popup and shows it as a volley
/// of icons that pop out around a point and fly to the matching counter. Every drop writes the amount
/// into the player's data in the same call that starts the flight, so a flight cut short (the object gone,
/// the scene left) has already granted in full; a menu drop is also saved in that call, as a save step (or
/// within the step of the claim that pays it). Menu drops use the interface variants, fights the in-battle
/// ones, which fly from a battle position with their own pool and pacing and are saved by the save pump
/// (a boss saves its drop itself). <see cref="ShowDrop"/> flies the icons of an amount granted before.
/// </summary>
public class DropItemUIControl : Singleton<DropItemUIControl>
{
    /// <summary>What a drop flies: the currencies, points, keys and boosters. TraitPoint is the id of trail points.</summary>
    public enum ItemDropId
    {
        Gold = 0,
        Gem = 1,
        Drone = 2,
        Tomahawk = 3,
        Drill = 4,
        CraftEnergy = 5,
        ResearchPoint = 6,
        WallPoint = 7,
        MasteryPoint = 8,
        BattlePassPoint = 9,
        Event7DaysPoint = 10,
        KeyBossRush = 11,
        KeyGoldRush = 12,
        KeyZombieKing = 13,
        KeyZombieVillage = 14,
        TraitPoint = 15,
        RelicPoint = 16,
    }

    /// <summary>One row of the drop table: the icon an id flies and the counter it flies to.</summary>
    public sealed class ItemDrop
    {
        public ItemDropId id;
        /// <summary>The icon's sprite.</summary>
        public string img = "";
        /// <summary>The counter the icons fly to, read when they set off towards it.</summary>
        public Transform? target;
    }

    /// <summary>The names of the two engine pools the icons come from and go back to.</summary>
    public const string UIPoolName = "ItemDropUI", InGamePoolName = "ItemDropInGame";
    /// <summary>How far from the drop's point an icon pops out, at most, each way.</summary>
    public const float Jitter = 0.25f;

    /// <summary>The name of the icon template copied when a pool has no idle icon.</summary>
    public string itemPrefabs = DropItemIconTemplate.Name;
    /// <summary>Parent of the icons of menu drops.</summary>
    public Transform? dropUIPos;
    /// <summary>Parent of the icons of in-battle drops.</summary>
    public Transform? dropInGamePos;
    ObjectPool _itemDropInGamePool = null!;
    ObjectPool _itemDropUIPool = null!;
    /// <summary>The drop table, one row per id that is dropped.</summary>
    public List<ItemDrop> itemDrops = new();
    readonly Dictionary<ItemDropId, ItemDrop> _itemDrops = new();
    readonly List<DropVolley> volleys = new();
    bool prewarmed;

    public override void OnCreated()
    {
        base.OnCreated();
        var pools = Engine.System<PoolSystem>();
        _itemDropUIPool = pools.Get(UIPoolName);
        _itemDropInGamePool = pools.Get(InGamePoolName);
        foreach (var row in itemDrops) _itemDrops.TryAdd(row.id, row);
    }

    static DataManager Data => DataManager.Instance!;

    /// <summary>
    /// Makes the in-battle icons of a field of <paramref name="enemies"/> all falling at once, each with its
    /// gold volley, before the battle starts, so a cleared field never makes icons in the middle of a fight.
    /// A battle without the icon template (one built without the drop layout) has nothing to make.
    /// </summary>
    public void PrewarmBattle(int enemies)
    {
        if (!Engine.Templates.Has(itemPrefabs)) return;
        var icons = enemies * DropFlight.GoldInGame.Count;
        if (!prewarmed)
        {
            // Each icon flies on a move and a scale at once.
            Ramparts.Engine.Tweens.TweenSystem.Of(Engine).Reserve(2 * icons);
            prewarmed = true;
        }
        _itemDropInGamePool.Prewarm(itemPrefabs, icons);
    }

    public void DropGold(double value, Vector2 pos)
    {
        RunRoutine(DropItem(ItemDropId.Gold, pos, null));
        SaveStep.Run(() => GrantGold(value));
    }

    public void DropGem(double value, Vector2 pos)
    {
        RunRoutine(DropItem(ItemDropId.Gem, pos, null));
        SaveStep.Run(() => GrantGem(value));
    }

    public void DropSkillTomahawk(int value, Vector2 pos)
    {
        RunRoutine(DropItem(ItemDropId.Tomahawk, pos, null));
        SaveStep.Run(() => BoosterStock.Add(Const.BoosterId.Tomahawk, value));
    }

    public void DropSkillDrone(int value, Vector2 pos)
    {
        RunRoutine(DropItem(ItemDropId.Drone, pos, null));
        SaveStep.Run(() => BoosterStock.Add(Const.BoosterId.Drone, value));
    }

    public void DropSkillDrill(int value, Vector2 pos)
    {
        RunRoutine(DropItem(ItemDropId.Drill, pos, null));
        SaveStep.Run(() => BoosterStock.Add(Const.BoosterId.Drill, value));
    }

    /// <summary>Craft energy up to the board's cap: the board's regeneration.</summary>
    public void DropCraftEnergy(int value, Vector2 pos)
    {
        RunRoutine(DropItem(ItemDropId.CraftEnergy, pos, null));
        SaveStep.Run(() => CraftManager.Instance!.AddEnergy(value));
    }

    /// <summary>Craft energy that was bought or won, granted whole even above the cap, as a reward card's is, and saved.</summary>
    public void DropCraftEnergyReward(int value, Vector2 pos)
    {
        RunRoutine(DropItem(ItemDropId.CraftEnergy, pos, null));
        SaveStep.Run(() => CraftManager.Instance!.AddEnergyReward(value));
    }

    public void DropCraftResearchPoint(int value, Vector2 pos)
    {
        RunRoutine(DropItem(ItemDropId.ResearchPoint, pos, null));
        SaveStep.Run(() => CraftManager.Instance!.AddResearchPoint(value));
        TutorialManager.Instance!.TriggerTutUnlockResearch();
    }

    public void DropCraftWallPoint(int value, Vector2 pos)
    {
        RunRoutine(DropItem(ItemDropId.WallPoint, pos, null));
        SaveStep.Run(() => CraftManager.Instance!.AddWallPoint(value));
        TutorialManager.Instance!.TriggerTutFortressMastery();
    }

    public void DropCraftMasteryPoint(int value, Vector2 pos)
    {
        RunRoutine(DropItem(ItemDropId.MasteryPoint, pos, null));
        SaveStep.Run(() => CraftManager.Instance!.AddMasteryPoint(value));
    }

    public void DropBattlePassPoint(int value, Vector2 pos)
    {
        RunRoutine(DropItem(ItemDropId.BattlePassPoint, pos, null));
        SaveStep.Run(() => BattlePassManager.Instance!.AddQuestPoint(value));
    }

    /// <summary>Seven-day event points, flying to <paramref name="target"/> (the event's own counter).</summary>
    public void DropQuest7DaysPoint(int value, Vector2 pos, Vector2 target)
    {
        RunRoutine(DropItem(ItemDropId.Event7DaysPoint, pos, target));
        SaveStep.Run(() => Quest7DaysManager.Instance!.AddPoint(value));
    }

    public void DropDungeonBossRushKey(double value, Vector2 pos) => DropKey(ItemDropId.KeyBossRush, DungeonKey.BossRush, value, pos);
    public void DropDungeonGoldRushKey(double value, Vector2 pos) => DropKey(ItemDropId.KeyGoldRush, DungeonKey.GoldRush, value, pos);
    public void DropDungeonZombieKingKey(double value, Vector2 pos) => DropKey(ItemDropId.KeyZombieKing, DungeonKey.ZombieKing, value, pos);
    public void DropDungeonZombieVillageKey(double value, Vector2 pos) => DropKey(ItemDropId.KeyZombieVillage, DungeonKey.ZombieVillage, value, pos);

    public void DropTrailPoint(double value, Vector2 pos)
    {
        RunRoutine(DropItem(ItemDropId.TraitPoint, pos, null));
        var trail = Data.UserData.TrailData;
        SaveStep.Run(() =>
        {
            trail.TrailPoint = SavedCount.Add(trail.TrailPoint, RewardGrant.Whole(value));
            trail.Save();
        });
    }

    /// <summary>Relic points have no store to go to: nothing is granted and nothing flies.</summary>
    public void DropRelicPoint(double value, Vector2 pos) { }

    /// <summary>A drop with an icon of its own and no store: nothing is granted and nothing flies.</summary>
    public void DropItemWithSprite(double value, Vector2 pos, string sprite) { }

    /// <summary>Flies the menu icons of an amount that was granted before (a win paid in the step that ended the run), granting nothing.</summary>
    public void ShowDrop(ItemDropId id, Vector2 pos) => RunRoutine(DropItem(id, pos, null));

    public void DropGoldInGame(double value, Vector2 pos)
    {
        RunRoutine(DropItemInGame(ItemDropId.Gold, pos, null));
        GrantGold(value);
    }

    public void DropGemInGame(double value, Vector2 pos)
    {
        RunRoutine(DropItemInGame(ItemDropId.Gem, pos, null));
        GrantGem(value);
    }

    public void DropSkillTomahawkInGame(int value, Vector2 pos)
    {
        RunRoutine(DropItemInGame(ItemDropId.Tomahawk, pos, null));
        BoosterStock.Add(Const.BoosterId.Tomahawk, value);
    }

    public void DropSkillDroneInGame(int value, Vector2 pos)
    {
        RunRoutine(DropItemInGame(ItemDropId.Drone, pos, null));
        BoosterStock.Add(Const.BoosterId.Drone, value);
    }

    public void DropSkillDrillInGame(int value, Vector2 pos)
    {
        RunRoutine(DropItemInGame(ItemDropId.Drill, pos, null));
        BoosterStock.Add(Const.BoosterId.Drill, value);
    }

    public void DropCraftEnergyInGame(int value, Vector2 pos)
    {
        RunRoutine(DropItemInGame(ItemDropId.CraftEnergy, pos, null));
        CraftManager.Instance!.AddEnergy(value);
    }

    public void DropCraftResearchPointInGame(int value, Vector2 pos)
    {
        RunRoutine(DropItemInGame(ItemDropId.ResearchPoint, pos, null));
        CraftManager.Instance!.AddResearchPoint(value);
        TutorialManager.Instance!.TriggerTutUnlockResearch();
    }

    /// <summary>Wall points won in battle; unlike the menu drop it never starts the fortress-mastery tutorial.</summary>
    public void DropCraftWallPointInGame(int value, Vector2 pos)
    {
        RunRoutine(DropItemInGame(ItemDropId.WallPoint, pos, null));
        CraftManager.Instance!.AddWallPoint(value);
    }

    public void DropCraftMasteryPointInGame(int value, Vector2 pos)
    {
        RunRoutine(DropItemInGame(ItemDropId.MasteryPoint, pos, null));
        CraftManager.Instance!.AddMasteryPoint(value);
    }

    public void DropBattlePassPointInGame(int value, Vector2 pos)
    {
        RunRoutine(DropItemInGame(ItemDropId.BattlePassPoint, pos, null));
        BattlePassManager.Instance!.AddQuestPoint(value);
    }

    public void DropQuest7DaysPointInGame(int value, Vector2 pos, Vector2 target)
    {
        RunRoutine(DropItemInGame(ItemDropId.Event7DaysPoint, pos, target));
        Quest7DaysManager.Instance!.AddPoint(value);
    }

    void DropKey(ItemDropId id, DungeonKey key, double value, Vector2 pos)
    {
        RunRoutine(DropItem(id, pos, null));
        SaveStep.Run(() => DungeonKeys.Add(key, RewardGrant.Whole(value)));
    }

    static void GrantGold(double value)
    {
        Data.ChangeGold(value);
        HomeCounters.Gold();
    }

    static void GrantGem(double value)
    {
        Data.ChangeGem(value);
        HomeCounters.Gem();
    }

    /// <summary>The menu flight: ten icons from <paramref name="pos"/> to the id's counter, or to <paramref name="target"/>.</summary>
    IEnumerator DropItem(ItemDropId id, Vector2 pos, Vector2? target) =>
        Volley(id, pos, target, DropFlight.Interface, _itemDropUIPool, dropUIPos);

    /// <summary>The in-battle flight: the id's own count, scale and pace, from a battle position.</summary>
    IEnumerator DropItemInGame(ItemDropId id, Vector2 pos, Vector2? target) =>
        Volley(id, pos, target, DropFlight.InGame(id), _itemDropInGamePool, dropInGamePos);

    /// <summary>
    /// Launches the volley's icons one after another; the first within the call that starts the drop. An id
    /// without a row shows nothing. The body of a volley that has ended is used again.
    /// </summary>
    IEnumerator Volley(ItemDropId id, Vector2 pos, Vector2? target, DropFlight flight, ObjectPool pool, Transform? parent)
    {
        if (!_itemDrops.TryGetValue(id, out var row)) return EmptyRoutine.Instance;
        for (var i = 0; i < volleys.Count; i++)
            if (!volleys[i].IsRunning) return volleys[i].Begin(row, pos, target, flight, pool, parent);
        var volley = new DropVolley(this);
        volleys.Add(volley);
        return volley.Begin(row, pos, target, flight, pool, parent);
    }
}
