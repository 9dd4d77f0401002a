using System.Collections;
using BaseGame;
using Game.Skill;
using Ramparts.Engine.Physics;
using Ramparts.Engine.Routines;
using Ramparts.Engine.Skeleton;
using Ramparts.Engine.Tweens;

namespace GameBase;

/// <summary>
/// The zombie king: he comes in small, stands and fires a volley from each muzzle of his form again and
/// again, and never leaves the field. Each time his hit points run out he counts one more death (the run's
/// result), takes the attack and hit points of a harder stage and fights on at once; at the death
/// <see cref="dieChangeBoss"/> he falls, rises in his big form, and fights on from it, untouchable
/// meanwhile. Only a cleared field removes him.
/// </summary>
public sealed class BossZombieKingControl : BossBaseControl
{
    const float EntrySeconds = 1f;
    /// <summary>The stage whose values the king starts with; each death adds this many stages.</summary>
    const int StagesPerDeath = 25;

    /// <summary>The king's animation names.</summary>
    public enum AnimState { attack = 0, die = 1, idle = 2, move = 3, falldown = 4 }

    public string bulletPrefab = "";
    public List<Transform> hitPosMini = new(), hitPosBig = new();
    public List<Transform> atkPosMini = new(), atkPosBig = new();
    public GameObject bossMini = null!, bossBig = null!;
    public SkeletonAnimator animBossMini = null!, animBossBig = null!;
    public Collider2D cldBossMini = null!, cldBossBig = null!;
    public float cdAtkBossMini = 2f, cdAtkBossBig = 1.5f;
    public float animFallDownDuration = 0.5f;
    public float _cdAtk;
    public int _dieCount;
    public int dieChangeBoss = 5;

    /// <summary>Whether the big form is the one in use.</summary>
    public bool IsBig => _dieCount >= dieChangeBoss;

    Action released = null!;

    protected override void OnCreatedEnemy()
    {
        base.OnCreatedEnemy();
        released = Released;
    }

    /// <summary>
    /// The entry: small form, no death yet, the values of stage 25 (whatever was asked), a burst at the release
    /// point and a one-second move there, untouchable until it ends; the attack growth starts over.
    /// </summary>
    public override void ReSpawn(double atkInput, double hpInput, bool endChap)
    {
        var spawner = SpawnEnemyControl.Instance!;
        ReSpawn(atkInput, hpInput, 0, spawner.bossInitPos);
        EnemyBulletPool.Instance!.ShowBossReleaseExplosion(spawner.bossReleasePos);
        var bar = BossHpControl.Instance!;
        bar.SetHpFill(maxHp > 0 ? (float)(hp / maxHp) : 1f);
        bossMini.SetActive(true);
        bossBig.SetActive(false);
        cldBossMini.Enabled = true;
        cldBossBig.Enabled = false;
        _dieCount = 0;
        TakeStage(StagesPerDeath);
        bar.SetHpFill(1f);
        _release = false;
        _transform.Position = new Vector2(spawner.bossInitPos.X, spawner.bossInitPos.Y);
        _transform.MoveTo(new Vector2(spawner.bossReleasePos.X, spawner.bossReleasePos.Y), EntrySeconds)
            .SetEase(Ease.Linear).SetLink(GameObject).OnComplete(released);
        _timeIncreaseAtk = timeIncreaseAtk;
        _endTimeIncreaseAtkCounter = 1;
    }

    void Released()
    {
        _release = true;
        ShakeController.Instance!.DoShake();
        animBossMini.SetAnimation(0, nameof(AnimState.attack), true);
    }

    /// <summary>The attack and hit points (full) of a global stage.</summary>
    void TakeStage(int stage)
    {
        var config = GameConfig.Instance!.gameplayConfig;
        atk = config.GetEnemyAtk(stage);
        maxHp = hp = config.GetEnemyHp(stage);
    }

    /// <summary>The king never walks; once released, and while the battle runs, he fires a volley each time his form's cooldown runs out.</summary>
    public override void HandleNormalMoveAttack()
    {
        if (rgb != null) rgb.Velocity = Vector2.Zero;
        if (!_release || die || BattleDriver.EndGame) return;
        _cdAtk -= Engine.Time.DeltaTime;
        if (_cdAtk >= 0) return;
        _cdAtk = IsBig ? cdAtkBossBig : cdAtkBossMini;
        SpawnBullet();
    }

    /// <summary>One shot from each muzzle of the current form, straight down with a little spread (wider in the big form).</summary>
    public void SpawnBullet()
    {
        var muzzles = IsBig ? atkPosBig : atkPosMini;
        var spread = IsBig ? 0.5f : 0.1f;
        var random = Engine.Random;
        for (var i = 0; i < muzzles.Count; i++)
        {
            var from = muzzles[i].Position;
            Shoot(bulletPrefab, from, new Vector2(from.X + random.Range(-spread, spread), from.Y - 1f));
        }
    }

    /// <summary>A hit (not before release, nor while changing form, nor once the battle is over): the damage shows at a hit point of the form, and hit points at 0 bring a death.</summary>
    public override bool TakeDamage(double dmg, int crit)
    {
        if (!_release || die || BattleDriver.EndGame) return false;
        var dealt = BlessingManager.Instance!.GetCurrentBlAtkValue() * dmg;
        hp -= dealt;
        var hits = IsBig ? hitPosBig : hitPosMini;
        var at = hits.Count > 0 ? hits[Engine.Random.Range(0, hits.Count)].Position : Transform.Position;
        DamageViewControl.Instance!.Show(dealt, crit, new Vector3(at, 0));
        if (hp <= 0) RunRoutine(IEDie());
        BossHpControl.Instance!.SetHpFill((float)(hp / maxHp));
        return true;
    }

    /// <summary>
    /// A death: the boss death sound; a cleared field removes the king. Otherwise the deaths count one more
    /// (shown on the boss bar), he takes the values of stage deaths x 25 + 25 with full hit points, and at the
    /// death that brings the big form he changes into it.
    /// </summary>
    public override IEnumerator IEDie()
    {
        SoundManager.Instance?.PlaySound(SoundManager.SoundId.BOSS_DIE);
        if (_dieDestroy)
        {
            GameObject.Destroy(GameObject);
            return EmptyRoutine.Instance;
        }
        _dieCount++;
        BattleDriver.Current?.SetLevelZombieKingReached(_dieCount);
        TakeStage(_dieCount * StagesPerDeath + StagesPerDeath);
        return _dieCount == dieChangeBoss ? ChangeToBig() : EmptyRoutine.Instance;
    }

    /// <summary>The small form falls (a third of the death time), the big one lands over a burst, and the small one goes when the death time is over.</summary>
    IEnumerator ChangeToBig()
    {
        _release = false;
        animBossMini.SetAnimation(0, nameof(AnimState.die), true);
        cldBossMini.Enabled = false;
        yield return new WaitForSeconds(animDieDuration / 3);
        bossBig.SetActive(true);
        animBossBig.SetAnimation(0, nameof(AnimState.falldown), true);
        EnemyBulletPool.Instance!.ShowBossReleaseExplosion(new Vector3(Transform.Position, 0));
        yield return new WaitForSeconds(animFallDownDuration);
        _release = true;
        cldBossBig.Enabled = true;
        _cdAtk = cdAtkBossBig;
        animBossBig.SetAnimation(0, nameof(AnimState.attack), true);
        yield return new WaitForSeconds(animDieDuration * 2 / 3 - animFallDownDuration);
        bossMini.SetActive(false);
    }
}
