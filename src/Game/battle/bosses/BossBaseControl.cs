using System.Collections;
using BaseGame;
using Game.Skill.Structs;
using Ramparts.Engine.Routines;
using Ramparts.Engine.Tweens;

namespace GameBase;

/// <summary>
/// The campaign boss: it comes in from the boss entry point to the release point in one second, immune to
/// hits while it does, then walks straight down onto the wall and strikes it for as long as it touches it.
/// Its attack grows the longer it lives after release. Its death frees the stage (the driver's boss flag
/// and the spawner's living-boss flag), hides the boss bar and counts a boss kill in the campaign; the body
/// is destroyed when the death animation ends.
/// </summary>
public class BossBaseControl : EnemyBaseControl
{
    const float EntrySeconds = 1f;

    public bool _release;
    /// <summary>The first attack-growth period in seconds; each later period is this divided by the growth counter.</summary>
    public float timeIncreaseAtk = 30;
    public float _timeIncreaseAtk;
    public float _endTimeIncreaseAtkCounter;

    WaitForSeconds? strikeWait;

    public BossBaseControl() => enemyType = EnemyType.Boss;

    protected override void Update()
    {
        IncreaseAtkLifeTime();
        base.Update();
    }

    /// <summary>
    /// Brings the boss in with the stage's attack and hit points (scaled by the template), no gold, at the
    /// spawner's boss entry point, and starts the entry move to the release point. The end-of-chapter flag
    /// asks for scripted combat, which this boss does not have; it is accepted for the spawner's call.
    /// </summary>
    public virtual void ReSpawn(double atkInput, double hpInput, bool endChap)
    {
        var spawner = SpawnEnemyControl.Instance!;
        var from = new Vector2(spawner.bossInitPos.X, spawner.bossInitPos.Y);
        ReSpawn(atkInput, hpInput, 0, spawner.bossInitPos);
        BossHpControl.Instance!.SetActive(true);
        _release = false;
        _transform.Position = from;
        _transform.MoveTo(new Vector2(spawner.bossReleasePos.X, spawner.bossReleasePos.Y), EntrySeconds)
            .SetEase(Ease.Linear).SetLink(GameObject).OnComplete(Release);
        _timeIncreaseAtk = timeIncreaseAtk;
        _endTimeIncreaseAtkCounter = 1;
    }

    void Release()
    {
        if (die) return;
        _release = true;
    }

    /// <summary>
    /// Once released, the attack is multiplied by 2 after the first period, by 3 after the next (a third
    /// shorter), and so on; dead, entering or paused time does not count.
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

    /// <summary>Straight down at the boss's speed once released; still while entering, striking or dying.</summary>
    public override void HandleMove()
    {
        if (rgb == null) return;
        rgb.Velocity = !_release || die || _onAtk ? Vector2.Zero : new Vector2(0f, -moveSpeed);
    }

    /// <summary>Strikes the wall at once and then every strike time while it touches it; a boss never tires of striking.</summary>
    public override IEnumerator IEAttackWall()
    {
        strikeWait ??= new WaitForSeconds(animAttackDuration);
        while (!die && _onAtk)
        {
            WallControl.Instance!.TakeDamage(atk);
            SoundManager.Instance?.PlaySound(SoundManager.SoundId.ENEMY_ATTACK);
            yield return strikeWait;
        }
    }

    /// <summary>Hits before release miss.</summary>
    public override bool TakeDamage(double dmg, int crit) => _release && base.TakeDamage(dmg, crit);

    /// <summary>The living-boss flag drops with the first step of the death, so the stage can end.</summary>
    public override IEnumerator IEDie()
    {
        if (!die) SpawnEnemyControl.Instance!.bossAlive = false;
        return base.IEDie();
    }

    public override void PlaySoundDie()
    {
        BossHpControl.Instance!.SetActive(false);
        SoundManager.Instance?.PlaySound(SoundManager.SoundId.BOSS_DIE);
    }

    public override void ChangeQuest()
    {
        if (_dieDestroy || BattleDriver.Mode != GamePlayController.ModeRunning.Campaign) return;
        BattleQuests.Report(Const.QuestType.KillBoss, 1);
    }

    /// <summary>Bosses are not knocked back.</summary>
    public override void OnFightOff(SkillBuffeffectModel e) { }
}
