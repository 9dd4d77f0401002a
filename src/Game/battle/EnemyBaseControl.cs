using System.Collections;
using BaseGame;
using Game.Skill;
using Ramparts.Engine.Routines;
using Ramparts.Engine.Skeleton;

namespace GameBase;

/// <summary>
/// The enemy of every template: it respawns with the stage's attack, hit points and gold scaled by the
/// template, zig-zags down the field, strikes the wall while it touches it, takes hits through the attack
/// blessing, and on death drops gold and counts a kill (campaign only) before going back to its pool.
/// </summary>
public class EnemyBaseControl : BaseEnemy
{
    /// <summary>What the enemy is: a plain walker, a captain, or a boss.</summary>
    public enum EnemyType { Normal = 0, Captain = 1, Boss = 2 }

    const float PopInSeconds = 0.1f;

    public EnemyType enemyType;
    public int id;
    public SkeletonAnimator? anim;
    public string animMoveName = "move";
    public string animAttackName = "attack";
    public string animDieName = "die";
    public float animAttackDuration = 1f;
    public float animDieDuration = 0.5f;
    public float animMoveTimeScale = 1f;
    public float animAttackTimeScale = 1f;
    public float animDieTimeScale = 1f;
    public List<Transform> hitPos = new();
    public double deltaAtk = 1;
    public double deltaHp = 1;
    public float deltaSpeed = 1;
    public int atkCountForDie;
    public int atkCounter;
    public double _gold;
    public bool _onAtk;
    public bool die;
    public bool _dieDestroy;
    public int _direct;
    public float _cdMoveDirect = 1;
    public Routine? IEAtkWall;

    WaitForSeconds? attackWait;
    WaitForSeconds? dieWait;
    EnemyDeath death = null!;
    WallStrikes strikes = null!;
    Vector2 popInScale = Vector2.One;
    float popInLeft;

    /// <summary>The enemy's reusable routine bodies are made with it, so its first strike and death allocate nothing.</summary>
    protected override void OnCreatedEnemy()
    {
        base.OnCreatedEnemy();
        death = new EnemyDeath(this);
        strikes = new WallStrikes(this);
        // What the first spawn would make, made with the enemy (so a pool filled before play has it): the
        // routine the wall strikes run on, their waits, and the animator's track with an entry to spare
        // (each new animation takes a spare entry and gives back the one it replaces).
        if (GameObject.ActiveInHierarchy) IEAtkWall = StartRoutine(EmptyRoutine.Instance);
        attackWait = new WaitForSeconds(animAttackDuration);
        dieWait = new WaitForSeconds(animDieDuration);
        if (anim?.FindAnimation(animMoveName) == null) return;
        PlayLoop(animMoveName, animMoveTimeScale);
        PlayLoop(animMoveName, animMoveTimeScale);
    }

    protected override void Update()
    {
        HandleMove();
        if (popInLeft > 0) PopIn();
    }

    public override void ReSpawn(double atkInput, double hpInput, double goldDropInput, Vector3 spawnPos)
    {
        base.ReSpawn(atkInput, hpInput, goldDropInput, spawnPos);
        LinkColliders();
        GameObject.SetActive(true);
        // The routine the wall strikes run on (it does nothing until the enemy reaches the wall), when the
        // enemy was made where it could not start one.
        IEAtkWall ??= StartRoutine(EmptyRoutine.Instance);
        attackWait ??= new WaitForSeconds(animAttackDuration);
        dieWait ??= new WaitForSeconds(animDieDuration);
        m_CurrentMoveSpeed = deltaSpeed * 0.6f;
        PlayLoop(animMoveName, animMoveTimeScale);
        _onAtk = false;
        die = false;
        atkCounter = atkCountForDie;
        atk = deltaAtk * atkInput;
        maxHp = hp = deltaHp * hpInput;
        _gold = goldDropInput;

        var random = Engine.Random;
        _transform.Position = new Vector2(random.Range(-spawnPos.X, spawnPos.X), spawnPos.Y);
        _cdMoveDirect = random.Range(0.5f, 1.5f);
        if (popInLeft <= 0) popInScale = _transform.LocalScale;
        _transform.LocalScale = Vector2.Zero;
        popInLeft = PopInSeconds;
    }

    /// <summary>
    /// The zig-zag walk: segments of 0.5 to 1.5 s going left-down, right-down, down, left-down, and so on,
    /// at <see cref="BaseEnemy.moveSpeed"/>; standing still while dying or striking.
    /// </summary>
    public virtual void HandleMove()
    {
        if (rgb == null) return;
        rgb.Velocity = Vector2.Zero;
        if (die || _onAtk) return;
        _cdMoveDirect -= Engine.Time.DeltaTime;
        if (_cdMoveDirect <= 0)
        {
            _cdMoveDirect = Engine.Random.Range(0.5f, 1.5f);
            _direct = NextDirection(_direct);
        }
        var direction = _direct <= 0 ? new Vector2(-0.25f, -1f) : _direct == 1 ? new Vector2(0f, -1f) : new Vector2(0.25f, -1f);
        rgb.Velocity = moveSpeed * direction;
    }

    /// <summary>-1 → 2, 0 → -1, 1 → -2, 2 and up → 1, -2 and below → -1.</summary>
    static int NextDirection(int d) => d switch
    {
        >= 2 => 1,
        <= -2 => -1,
        -1 => 2,
        0 => -1,
        _ => -2,
    };

    public override void AtkWall(bool atkStatus)
    {
        if (die) return;
        if (atkStatus)
        {
            if (_onAtk) return;
            StopRoutine(IEAtkWall);
            _onAtk = true;
            PlayLoop(animAttackName, animAttackTimeScale);
            IEAtkWall = RestartRoutine(IEAtkWall, IEAttackWall());
            return;
        }
        if (!_onAtk) return;
        // The stopped routine is kept, to run the next strikes on.
        StopRoutine(IEAtkWall);
        _onAtk = false;
        PlayLoop(animMoveName, animMoveTimeScale);
    }

    /// <summary>Strikes the wall at once and then every <see cref="animAttackDuration"/> seconds; dies after its last allowed strike.</summary>
    public virtual IEnumerator IEAttackWall() => strikes.Begin();

    /// <summary>One strike on the wall; answers whether it was the last one allowed.</summary>
    internal bool StrikeWall()
    {
        WallControl.Instance!.TakeDamage(atk);
        SoundManager.Instance?.PlaySound(SoundManager.SoundId.ENEMY_ATTACK);
        atkCounter--;
        return atkCounter <= 0;
    }

    internal WaitForSeconds AttackWait => attackWait ??= new WaitForSeconds(animAttackDuration);

    public override bool TakeDamage(double dmg, int crit)
    {
        if (die || BattleDriver.EndGame) return false;
        var m = BlessingManager.Instance!.GetCurrentBlAtkValue();
        hp -= m * dmg;
        DamageViewControl.Instance!.Show(m * dmg, crit, HitPosition());
        if (hp <= 0) RunRoutine(IEDie());
        return true;
    }

    /// <summary>Where a hit's damage number starts: one of the hit points drawn at random, else the enemy itself.</summary>
    Vector3 HitPosition()
    {
        var at = hitPos.Count > 0 ? hitPos[Engine.Random.Range(0, hitPos.Count)].Position : Transform.Position;
        return new Vector3(at.X, at.Y, 0);
    }

    /// <summary>
    /// The death: colliders off, death animation, sound, drop; the kill is counted at the end of the frame
    /// and the body leaves after the death animation. Nothing when the enemy is already dying.
    /// </summary>
    public virtual IEnumerator IEDie() => die ? EmptyRoutine.Instance : death.Begin();

    /// <summary>The first step of the death, at once.</summary>
    internal void Fall()
    {
        die = true;
        UnlinkColliders();
        if (anim != null)
        {
            var entry = anim.SetAnimation(0, animDieName, enemyType != EnemyType.Boss);
            entry.TimeScale = animDieTimeScale;
        }
        if (enemyType == EnemyType.Boss && BattleDriver.Current is { } driver) driver.bossKilled = true;
        PlaySoundDie();
        DropItem();
    }

    internal WaitForSeconds DieWait => dieWait ??= new WaitForSeconds(animDieDuration);

    public virtual void PlaySoundDie() => SoundManager.Instance?.PlaySound(SoundManager.SoundId.ENEMY_DIE);

    /// <summary>Campaign gold: one normal enemy in four drops, every captain drops, bosses drop their own way.</summary>
    public virtual void DropItem()
    {
        if (_dieDestroy || BattleDriver.Mode != GamePlayController.ModeRunning.Campaign) return;
        switch (enemyType)
        {
            case EnemyType.Normal:
                if (Engine.Random.Range(0f, 100f) <= 75f) return;
                break;
            case EnemyType.Captain:
                break;
            default:
                return;
        }
        var amount = _gold * BlessingManager.Instance!.GetCurrentBlGoldValue() * GameBuffManager.Instance!.GetGoldObtainEffect();
        DropItemUIControl.Instance!.DropGoldInGame(amount, hitPos.Count > 0 ? hitPos[0].Position : Transform.Position);
    }

    public virtual void ChangeQuest()
    {
        if (_dieDestroy || BattleDriver.Mode != GamePlayController.ModeRunning.Campaign) return;
        BattleQuests.Report(Const.QuestType.KillEnemy, 1);
    }

    /// <summary>Back to the spawner's pool; bosses and enemies whose removal was asked for are destroyed.</summary>
    public virtual void PushToPool()
    {
        if (_dieDestroy || enemyType == EnemyType.Boss)
        {
            GameObject.Destroy(GameObject);
            return;
        }
        if (enemyType == EnemyType.Captain) SpawnEnemyControl.Instance!.PushCaptainToPool(this);
        else SpawnEnemyControl.Instance!.PushEnemyToPool(this);
    }

    /// <summary>Removes the enemy from the field: it dies without drop or kill count and is destroyed afterwards.</summary>
    public virtual void DieDestroy()
    {
        _dieDestroy = true;
        if (!die) RunRoutine(IEDie());
    }

    /// <summary>Plays the named animation looping on the first track, when the enemy has an animator.</summary>
    protected void PlayLoop(string name, float timeScale)
    {
        if (anim == null) return;
        anim.SetAnimation(0, name, true).TimeScale = timeScale;
    }

    void PopIn()
    {
        popInLeft -= Engine.Time.DeltaTime;
        var f = popInLeft <= 0 ? 1f : 1f - popInLeft / PopInSeconds;
        _transform.LocalScale = popInScale * f;
    }
}
