using System.Collections;
using BaseGame;
using Utils;

namespace GameBase;

/// <summary>
/// The merge board: 17 positions (0 to 5 fire, 6 to 16 store). It mirrors the saved placements as battle
/// cannons, sells cannons for gold at a rising price, and lets the player drag, swap and merge them.
/// A placement is written first and the battle cannon made from it; removing a cannon removes both.
/// </summary>
public sealed partial class SpawnCannonControl : Singleton<SpawnCannonControl>
{
    public const int PositionCount = 17;
    public const int FiringCount = 6;

    /// <summary>Cannon templates by cannon id.</summary>
    public IReadOnlyList<CannonTemplate> cannonPrefabs = Array.Empty<CannonTemplate>();
    /// <summary>Side of a cannon's body, in world units.</summary>
    public float cannonSize = 1f;
    public Transform? cannonSpawnLocation;
    /// <summary>The position views; list index = position index.</summary>
    public List<CannonSpawnPos> spawnPosList = new();
    /// <summary>The battle cannon standing on each occupied position.</summary>
    public Dictionary<int, CannonBaseControl> cannonList = new();
    double _totalAtk;
    double _spawnPrice = 10;
    /// <summary>The frames of the firing row.</summary>
    public List<SpriteRenderer> posEquipImg = new();
    /// <summary>Firing-row frame colour by wall id - 1.</summary>
    public List<Color> posEquipSprite = new();
    /// <summary>Position colour by wall id - 1.</summary>
    public List<Color> posSpawnSprite = new();

    public double TotalAtk => _totalAtk;
    public double SpawnPrice => _spawnPrice;

    static UserData Data => DataManager.Instance!.UserData;
    static GameplayConfig Gameplay => GameConfig.Instance!.gameplayConfig;

    public override void OnCreated()
    {
        _mergeAction = true;
        CalLevelSpawn();
        base.OnCreated();
    }

    protected override void Start() => StartRoutine(IEStart());

    /// <summary>The board start, once the bonus totals are summed: positions, price, the saved cannons; then the player may buy and drag.</summary>
    IEnumerator IEStart()
    {
        var buffs = GameBuffManager.Instance!;
        while (!buffs.isInitialized) yield return WaitForEndOfFrame.Instance;
        UpdateSpawnPosData();
        UpdateSpawnPrice();
        DropBadPlacements();
        SpawnExistedCannon();
        InitSkill();
        Game.Skill.FindNearest.Instance!.IniData(cannonList.Values);
        _mergeAction = false;
    }

    /// <summary>
    /// The board's tech-part skills, afresh: each equipped part's skill rides on the highest-merge cannon of
    /// the equip slot of its number (a slot without a cannon gets none); then the skills start, and with
    /// them the battle plays.
    /// </summary>
    public void InitSkill()
    {
        var skills = Game.Skill.SkillIngameManager.Instance!;
        skills.InitSkill();
        foreach (var model in Game.Skill.TechPartSkillModels.Equipped(Data.TechPartData))
            if (GetCannonMaxLevelInslot(model.slotIndex) is { } cannon) skills.AddSkill(model, cannon);
        skills.StartSkill();
    }

    /// <summary>Resets the board's effects for a new start of the battle: the legacy pools and the upgrade effects' pools are emptied and the hint recomputed; the cannons stay.</summary>
    public void RestartGame()
    {
        Game.Skill.CannonBulletMuzzlePool.Instance!.RestartGame();
        CannonUpgradeEffectManager.Instance!.RestartGame();
        UpdateMergeSuggestPos();
    }

    /// <summary>Holds every cannon still (and hidden when asked) for a side mode, or lets them go again.</summary>
    public void PauseCannon(bool pause, bool hidenObj)
    {
        foreach (var cannon in cannonList.Values)
        {
            cannon.PauseGame = pause;
            cannon.GameObject.SetActive(!pause || !hidenObj);
        }
    }

    /// <summary>The first unlocked position without a placement, in position order; -1 when none.</summary>
    public int GetSpawnPosEmpty()
    {
        var placements = Data.CannonSpawn.CannonSpawn;
        for (var i = 0; i < spawnPosList.Count; i++)
        {
            var pos = spawnPosList[i];
            if (!pos.IsLocked && !placements.ContainsKey(pos.index)) return pos.index;
        }
        return -1;
    }

    public CannonTemplate GetCannonPrefab(int cannonId) => cannonPrefabs[cannonId];

    /// <summary>Rebuilds the price from the purchases counted so far and shows it.</summary>
    public void UpdateSpawnPrice()
    {
        var g = Gameplay;
        _spawnPrice = g.spawnPriceLv1;
        for (var i = 2; i <= Data.CannonSpawn.SpawnCounter; i++) _spawnPrice += PriceStep(g, i);
        BattlePanelControl.Instance!.SetSpawnPrice(_spawnPrice);
    }

    /// <summary>What the purchase that makes the counter <paramref name="counter"/> adds to the price, in single precision.</summary>
    static float PriceStep(GameplayConfig g, int counter) =>
        g.deltaSpawnPriceIncrease * ((counter - 1) / g.deltaLevelSpawnPrice + 1);

    /// <summary>After the bonus sums or an owned effect changed: every battle cannon recomputes its attack.</summary>
    public void ChangeOwnedEffect()
    {
        foreach (var cannon in cannonList.Values) cannon.ChangeOwnedEffect();
    }

    /// <summary>Adds <paramref name="value"/> (signed) to the board's total attack and shows the sum.</summary>
    public void ChangeTotalAtk(double value)
    {
        _totalAtk += value;
        BattlePanelControl.Instance!.SetTotalAtk(_totalAtk);
    }

    public void UpdateSpawnPosData()
    {
        foreach (var pos in spawnPosList) pos.ReloadData();
    }

    /// <summary>Of the cannons equipped in <paramref name="slot"/>, the first in board order with the highest merge level.</summary>
    public CannonBaseControl? GetCannonMaxLevelInslot(int slot)
    {
        CannonBaseControl? best = null;
        foreach (var cannon in cannonList.Values)
            if (cannon.IndexSlotEquipment == slot && (best == null || cannon.mergeLevel > best.mergeLevel)) best = cannon;
        return best;
    }

    /// <summary>Redraws the firing-row frames and the positions for the wall <paramref name="wallId"/>, taking its look by the rule the fortress picture follows.</summary>
    public void UpdateCannonPosSprite(int wallId)
    {
        // A board without looks (one not made by the board builder) has nothing to colour.
        if (posEquipSprite.Count > 0)
        {
            var frame = posEquipSprite[WallLookIndex.Of(wallId, posEquipSprite.Count)];
            foreach (var img in posEquipImg) img.Color = frame;
        }
        if (posSpawnSprite.Count > 0)
        {
            var look = posSpawnSprite[WallLookIndex.Of(wallId, posSpawnSprite.Count)];
            foreach (var pos in spawnPosList) pos.UpdateCannonPosSprite(look);
        }
    }
}
