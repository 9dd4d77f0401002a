using System.Collections;
using BaseGame;
using Game.Skill;
using Ramparts.Engine.Skeleton;

namespace GameBase;

/// <summary>
/// A battle cannon: a cannon of the merge board or of a side-mode line-up. Its spawn sequence turns a
/// placement into a working cannon (identity, reload, release animation, badge, own effects, the target
/// search, and whether it fires); each frame a released cannon counts down its reload and attacks. Only
/// cannons on positions 0 to 5 are released; they alone add their attack to the board's total.
/// </summary>
public class CannonBaseControl : CannonBase
{
    const int AnimTrack = 1;
    const int LastFiringSlot = 5;
    const int ExoticTier = 5;
    const int ExoticThrough = 100;

    /// <summary>The aim point: on the target while aiming, one unit above the pivot otherwise.</summary>
    public Transform transTarget = null!;
    /// <summary>The pivot.</summary>
    public Transform transRoot = null!;
    public Vector2 attackDirection;
    protected SkeletonAnimator? _animCtrl;
    public AnimationRef animIdle = AnimationRef.Empty, animAttack = AnimationRef.Empty, animRelease = AnimationRef.Empty;
    protected float _timeScaleAnimAttack = 1f;
    /// <summary>The cannon's share of the board's total attack.</summary>
    public double atkReal;
    public int cannonId;
    public int cannonIndex;
    public int tier;
    public int mergeLevel;
    protected float _cooldown;
    bool _release;
    bool _removed;
    public CannonMergeLevel? cannonMergeLevel;

    public bool Release => _release;

    /// <summary>The cannon id (kind x 6 + rarity).</summary>
    public int Id
    {
        get => cannonId;
        set => cannonId = value;
    }

    protected override void Awake()
    {
        base.Awake();
        // A template without its own pivot or aim point pivots on itself and aims from a point above it.
        if (transRoot == null) transRoot = Transform;
        if (transTarget == null)
        {
            transTarget = new GameObject("Target", Transform).Transform;
            transTarget.LocalPosition = Vector2.UnitY;
        }
        _animCtrl = Transform.ChildCount > 0 ? Transform.GetChild(0).GameObject.GetComponent<SkeletonAnimator>() : null;
    }

    /// <summary>Starts the spawn sequence on <paramref name="host"/> (the board when none is given), so it outlives the cannon's own routines.</summary>
    /// <remarks>The identity is taken at once as well, so the board can read a just-placed cannon's id, slot and merge level.</remarks>
    public Routine Spawn(CannonSpawn cannonSpawn, Component? host = null)
    {
        TakeIdentity(cannonSpawn);
        return (host ?? SpawnCannonControl.Instance!).StartRoutine(IESpawn(cannonSpawn));
    }

    /// <summary>Starts the removal sequence on <paramref name="host"/> (the board when none is given).</summary>
    public Routine Destroy(Component? host = null)
    {
        _removed = true;
        return (host ?? SpawnCannonControl.Instance!).StartRoutine(IEDestroy());
    }

    IEnumerator IESpawn(CannonSpawn cs)
    {
        yield return WaitForEndOfFrame.Instance;
        if (_removed || !Exists) yield break;
        SoundManager.Instance?.PlaySound(SoundManager.SoundId.CANNON_SPAWN);
        TakeIdentity(cs);
        if (tier == ExoticTier) through = ExoticThrough;
        var config = GameConfig.Instance!.itemConfig;
        cooldown = config.cannonCdBase[tier] * config.cannonCdDelta[cannonIndex];
        if (_animCtrl != null)
        {
            _animCtrl.SetEmpty(AnimTrack, 0f);
            _animCtrl.QueueAnimation(AnimTrack, animRelease, false, 0f).TimeScale = 3f;
            _animCtrl.QueueAnimation(AnimTrack, animIdle, true, 0f).TimeScale = 1f;
        }
        var reload = RealCoodown;
        _timeScaleAnimAttack = reload < animAttack.Duration ? animAttack.Duration / reload : 1f;
        CannonUpgradeEffectManager.Instance!.Show(Position);
        yield return new WaitForSeconds(0.3f * animRelease.Duration);
        // A cannon taken off the board during the wait adds nothing: its removal subtracted what it had.
        if (_removed || !Exists) yield break;
        UpdateCannonEffect();
        FindNearest.Instance!.ChangeCannon();
        if (cs.Slot <= LastFiringSlot) _release = true;
        CalAtk();
    }

    IEnumerator IEDestroy()
    {
        yield return WaitForEndOfFrame.Instance;
        SpawnCannonControl.Instance!.ChangeTotalAtk(-atkReal);
        for (var i = 0; i < 3; i++) yield return WaitForEndOfFrame.Instance;
        GameObject.Destroy(GameObject);
    }

    /// <summary>Identity from the owned-cannon record and the placement, and the merge level on the badge.</summary>
    void TakeIdentity(CannonSpawn cs)
    {
        var owned = OwnedRecord(cs.Id);
        IndexSlotEquipment = owned?.SlotSelected ?? -1;
        spawnPosIndex = cs.Slot;
        cannonId = cs.Id;
        var ownedId = owned?.Id ?? cs.Id;
        cannonIndex = ownedId / 6;
        tier = ownedId % 6;
        SlotInList = tier * 10 + cannonIndex;
        mergeLevel = cs.MergeLevel;
        ShowMergeLevel();
    }

    /// <summary>The badge shows the merge level; a template without a badge writes it on its body.</summary>
    void ShowMergeLevel()
    {
        if (cannonMergeLevel != null) cannonMergeLevel.SetLevel(mergeLevel);
        else if (GetComponent<SpriteRenderer>() is { } body) body.Label = mergeLevel.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    static CannonData? OwnedRecord(int id) =>
        DataManager.Instance!.UserData.CannonData.CannonData.TryGetValue(id, out var owned) ? owned : null;

    /// <summary>Recomputes the attack of a firing cannon and adds it to the board's total.</summary>
    public void CalAtk()
    {
        if (!_release) return;
        var config = GameConfig.Instance!.itemConfig;
        var upgradeLevel = OwnedRecord(cannonId)?.UpgradeLevel ?? 1;
        var a = CannonAttack.Base(config, upgradeLevel, cannonIndex, tier, mergeLevel);
        var buffs = GameBuffManager.Instance!;
        var bonus = CannonAttack.IsSingleTarget(cannonIndex) ? buffs.GetAtkTotalEffectSingleDmg() : buffs.GetAtkTotalEffectAoeDmg();
        atkReal = a * bonus;
        m_AtkBullet = atkReal * CannonAttack.KindFactor(config, cannonIndex);
        SpawnCannonControl.Instance!.ChangeTotalAtk(atkReal);
    }

    /// <summary>After a bonus, owned-effect or equipment change: the old share leaves the total, the new one enters.</summary>
    public void ChangeOwnedEffect() => Recalculate();

    /// <summary>After the cannon id's upgrade level rose.</summary>
    public void UpgradeUpgradeLevel() => Recalculate();

    void Recalculate()
    {
        if (!_release) return;
        SpawnCannonControl.Instance!.ChangeTotalAtk(-atkReal);
        CalAtk();
    }

    /// <summary>The cannon's current target; x = -100 means none.</summary>
    public Vector3 FindEnemy() => FindNearest.Instance!.GetNearestTarget(PoolId);

    /// <summary>Plays the attack animation once, then idles.</summary>
    public void PlayAnimAttack()
    {
        if (_animCtrl == null) return;
        _animCtrl.SetEmpty(AnimTrack, 0f);
        _animCtrl.QueueAnimation(AnimTrack, animAttack, false, 0f).TimeScale = _timeScaleAnimAttack;
        _animCtrl.QueueAnimation(AnimTrack, animIdle, true, 0f).TimeScale = 1f;
    }

    protected override void Update() => HandleAttackEnemy();

    /// <summary>Counts the reload down on game time; when it is over, attacks, or without a target retries next frame with the aim at rest.</summary>
    protected virtual void HandleAttackEnemy()
    {
        if (!_release) return;
        _cooldown -= Engine.Time.DeltaTime;
        if (_cooldown > 0f) return;
        _cooldown = RealCoodown;
        if (AttackEnemy()) return;
        _cooldown = 0f;
        transTarget.Position = transRoot.Position + Vector2.UnitY;
        attackDirection = transTarget.Position - transRoot.Position;
    }

    /// <summary>The attack of a cannon without a kind: it aims and animates but fires nothing.</summary>
    protected virtual bool AttackEnemy()
    {
        if (FindEnemy().X == -100f) return false;
        PlayAnimAttack();
        return true;
    }

    /// <summary>Moves the aim point onto the target and refreshes the attack direction.</summary>
    public void RotateToTarget(Vector3 target)
    {
        transTarget.Position = new Vector2(target.X, target.Y);
        attackDirection = transTarget.Position - transRoot.Position;
    }
}
