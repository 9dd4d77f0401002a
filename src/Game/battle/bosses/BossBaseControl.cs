using System.Collections;
using BaseGame;
using Game.Logic.Behaviour;
using Game.Skill;
using Game.Skill.Structs;
using Ramparts.Engine.Routines;
using Ramparts.Engine.Tweens;

namespace GameBase;

/// <summary>
/// A boss: it comes in from the boss entry point to the release point in one second with a burst, immune
/// to hits while it does, and lands with a shake of the view; once released it patrols left and right across the middle of the field and
/// attacks the wall in its kind's pattern when it crosses the middle and at each edge, standing still while
/// it attacks. Its attack grows the longer it lives after release. Its death frees the stage, hides the
/// boss bar, shows the victory label and, in the campaign, drops gems and sometimes a booster; the body is
/// destroyed when the death animation ends. A boss with an attack program leaves its patrol to the program
/// for as long as the program runs, and the program stops at its death.
/// </summary>
public class BossBaseControl : EnemyBaseControl
{
    const float EntrySeconds = 1f;
    /// <summary>Half the width of the patrol: the boss turns at x = -1.5 and x = 1.5.</summary>
    public const float MaxPosX = 1.5f;
    /// <summary>A boss kill drops this many gems.</summary>
    public const int GemDrop = 10;

    public bool _release;
    /// <summary>The first attack-growth period in seconds; each later period is this divided by the growth counter.</summary>
    public float timeIncreaseAtk = 30;
    public float _timeIncreaseAtk;
    public float _endTimeIncreaseAtkCounter;
    /// <summary>The boss's attack program, when it has one.</summary>
    public BossCompatSkillController? bossCompatSkillController;
    /// <summary>Patrolling toward negative x.</summary>
    public bool _moveLeft;
    /// <summary>An attack runs; the boss holds still.</summary>
    public bool _triggerAttack;
    /// <summary>The middle attack of the current sweep has been started.</summary>
    public bool _triggerAttackMid;

    WaitForSeconds? attackWait;
    bool startProgramOnRelease;

    public BossBaseControl() => enemyType = EnemyType.Boss;

    protected override void Update()
    {
        IncreaseAtkLifeTime();
        base.Update();
    }

    /// <summary>
    /// Brings the boss in with the stage's attack and hit points (scaled by the template), no gold, at the
    /// spawner's boss entry point: a burst at the release point, the boss bar full, a one-second move to the
    /// release point facing about, and the attack growth set back. With the end-of-chapter flag its attack
    /// program starts at its release (every spawn passes false; programs start by themselves).
    /// </summary>
    public virtual void ReSpawn(double atkInput, double hpInput, bool endChap)
    {
        var spawner = SpawnEnemyControl.Instance!;
        ReSpawn(atkInput, hpInput, 0, spawner.bossInitPos);
        EnemyBulletPool.Instance!.ShowBossReleaseExplosion(spawner.bossReleasePos);
        BossHpControl.Instance!.SetHpFill((float)(hp / maxHp));
        _release = false;
        _transform.Position = new Vector2(spawner.bossInitPos.X, spawner.bossInitPos.Y);
        _transform.LocalYaw = 180f;
        _transform.MoveTo(new Vector2(spawner.bossReleasePos.X, spawner.bossReleasePos.Y), EntrySeconds)
            .SetEase(Ease.Linear).SetLink(GameObject).OnComplete(Release);
        _timeIncreaseAtk = timeIncreaseAtk;
        _endTimeIncreaseAtkCounter = 1;
        startProgramOnRelease = endChap;
    }

    /// <summary>The end of the entry move: the view shakes, and the boss can be hit, grows, and starts its patrol toward negative x (or its program).</summary>
    void Release()
    {
        if (die) return;
        _release = true;
        ShakeController.Instance!.DoShake();
        if (startProgramOnRelease && bossCompatSkillController != null)
        {
            bossCompatSkillController.StartCombat();
            return;
        }
        _moveLeft = true;
        _triggerAttack = false;
        _triggerAttackMid = false;
    }

    /// <summary>
    /// Once released, the attack is multiplied by 2 after the first period, by 3 after the next (a third
    /// shorter), and so on; dead, entering or paused time does not count. The product passes the range of
    /// a double after a few minutes and stays at infinity from then on.
    /// </summary>
    public void IncreaseAtkLifeTime()
    {
        if (die || !_release) return;
        _timeIncreaseAtk -= Engine.Time.DeltaTime;
        if (_timeIncreaseAtk > 0) return;
        _endTimeIncreaseAtkCounter++;
        _timeIncreaseAtk = timeIncreaseAtk / _endTimeIncreaseAtkCounter;
        atk *= _endTimeIncreaseAtkCounter;
    }

    /// <summary>The boss's own walk is its patrol.</summary>
    public override void HandleMove() => HandleNormalMoveAttack();

    /// <summary>
    /// The patrol, each frame once released and while no attack program runs: still while attacking or
    /// dying; otherwise it walks along x at its speed and starts an attack on crossing the middle (once per
    /// sweep) and on reaching an edge, where it turns (facing ahead again at the left edge, about at the right one).
    /// </summary>
    public virtual void HandleNormalMoveAttack()
    {
        if (!_release || rgb == null || (bossCompatSkillController?.IsRunning ?? false)) return;
        if (_triggerAttack || die)
        {
            rgb.Velocity = Vector2.Zero;
            return;
        }
        var x = _transform.Position.X;
        if (_moveLeft)
        {
            rgb.Velocity = new Vector2(-moveSpeed, 0f);
            if (x <= 0 && !_triggerAttackMid)
            {
                _triggerAttackMid = true;
                StartRoutine(MiddleAttack());
            }
            else if (x <= -MaxPosX)
            {
                _moveLeft = false;
                _triggerAttackMid = false;
                _transform.LocalYaw = 0f;
                StartRoutine(EdgeAttack());
            }
            return;
        }
        rgb.Velocity = new Vector2(moveSpeed, 0f);
        if (x >= 0 && !_triggerAttackMid)
        {
            _triggerAttackMid = true;
            StartRoutine(MiddleAttack());
        }
        else if (x >= MaxPosX)
        {
            _moveLeft = true;
            _triggerAttackMid = false;
            _transform.LocalYaw = 180f;
            StartRoutine(EdgeAttack());
        }
    }

    /// <summary>The attack started on crossing the middle.</summary>
    protected virtual IEnumerator MiddleAttack() => IETriggerAttackWall();

    /// <summary>The attack started at an edge.</summary>
    protected virtual IEnumerator EdgeAttack() => IETriggerAttackWall();

    /// <summary>The attack: standing still for one attack animation; the kinds fire their patterns.</summary>
    public virtual IEnumerator IETriggerAttackWall()
    {
        BeginAttack();
        yield return attackWait ??= new WaitForSeconds(animAttackDuration);
        if (die) yield break;
        EndAttack();
    }

    /// <summary>An attack begins: the boss holds still and plays its attack animation.</summary>
    protected void BeginAttack()
    {
        _triggerAttack = true;
        PlayLoop(animAttackName, animAttackTimeScale);
    }

    /// <summary>An attack ends: the patrol goes on with the walking animation.</summary>
    protected void EndAttack()
    {
        _triggerAttack = false;
        PlayLoop(animMoveName, animMoveTimeScale);
    }

    /// <summary>Fires one bullet of <paramref name="bulletPrefab"/> with the current attack from <paramref name="from"/> toward <paramref name="aim"/>.</summary>
    protected void Shoot(string bulletPrefab, Vector2 from, Vector2 aim) =>
        EnemyBulletPool.Instance!.SpawnBullet(bulletPrefab, atk, new Vector3(from, 0), new Vector3(aim, 0));

    /// <summary>The middle of the wall, read once per attack.</summary>
    protected static Vector2 WallPoint() => WallControl.Instance!.wallMain.Position;

    /// <summary>Hits before release miss; a hit shows on the boss bar, except the killing one, whose death has hidden the bar.</summary>
    public override bool TakeDamage(double dmg, int crit)
    {
        if (!_release || !base.TakeDamage(dmg, crit)) return false;
        if (!die) BossHpControl.Instance!.SetHpFill((float)(hp / maxHp));
        return true;
    }

    /// <summary>The living-boss flag drops with the first step of the death, so the stage can end; the attack program stops.</summary>
    public override IEnumerator IEDie()
    {
        if (!die)
        {
            SpawnEnemyControl.Instance!.bossAlive = false;
            bossCompatSkillController?.OnBossDeath();
        }
        return base.IEDie();
    }

    /// <summary>The bar hides; a kill (not a boss cleared from the field) shows the victory label.</summary>
    public override void PlaySoundDie()
    {
        var bar = BossHpControl.Instance!;
        bar.SetActive(false);
        if (!_dieDestroy) bar.ShowVictory();
        SoundManager.Instance?.PlaySound(SoundManager.SoundId.BOSS_DIE);
    }

    /// <summary>
    /// In the campaign a kill drops one Tomahawk, Drone or Drill booster one time in twenty each, and always
    /// ten gems, from the boss's first hit point, saved at the kill as one step; a cleared boss and every
    /// other mode drop nothing.
    /// </summary>
    public override void DropItem()
    {
        if (_dieDestroy || BattleDriver.Mode != GamePlayController.ModeRunning.Campaign) return;
        SaveStep.Run(Drop);
    }

    void Drop()
    {
        var at = hitPos.Count > 0 ? hitPos[0].Position : Transform.Position;
        var drops = DropItemUIControl.Instance!;
        switch (Engine.Random.Range(0, 20))
        {
            case 0:
                drops.DropSkillTomahawkInGame(1, at);
                break;
            case 1:
                drops.DropSkillDroneInGame(1, at);
                break;
            case 2:
                drops.DropSkillDrillInGame(1, at);
                break;
        }
        drops.DropGemInGame(GemDrop, at);
    }

    /// <summary>A boss death counts no kill quest.</summary>
    public override void ChangeQuest() { }

    /// <summary>Bosses are not knocked back.</summary>
    public override void OnFightOff(SkillBuffeffectModel e) { }
}
