using System.Collections;
using BaseGame;
using Ramparts.Engine.Routines;

namespace GameBase;

/// <summary>
/// The two-form enemy: it arrives in its special form with half its hit points at its special speed. When
/// those hit points are gone, or when it reaches the wall (where it deals one blow of
/// <see cref="specialDamage"/> times its attack), it turns transparent: it stands still for
/// <see cref="animTransparentDuration"/> with its hit points back at half, open to hits, and then carries
/// on as an ordinary enemy at its normal speed.
/// </summary>
public sealed class EnemySpecial4Control : EnemyBaseControl
{
    public string animMoveSpecialName = "moveSpecial";
    public string animTransparentName = "transparent";
    /// <summary>Seconds the transparent phase lasts.</summary>
    public float animTransparentDuration = 2f;
    public float animMoveSpecialTimeScale = 1f;
    public float animTransparentTimeScale = 1f;
    /// <summary>Where the special form's damage numbers appear, one drawn at random per hit.</summary>
    public List<Transform> specialHitPos = new();
    /// <summary>Shown from the special form's blow on the wall to the end of the transparent phase.</summary>
    public GameObject? specialSkillEffect;
    /// <summary>The special form's blow on the wall is the attack times this.</summary>
    public float specialDamage = 5f;
    /// <summary>The special form's speed factor.</summary>
    public float specialSpeed = 2f;
    public bool _isSpecial = true;
    public bool _isTransparent;

    WaitForSeconds? transparentWait;
    TransparentPhase? transparent;
    TwoFormStrikes? strikes;

    public override void ReSpawn(double atkInput, double hpInput, double goldDropInput, Vector3 spawnPos)
    {
        base.ReSpawn(atkInput, hpInput, goldDropInput, spawnPos);
        // A body pooled while it was transparent comes back without the effect of its last life.
        specialSkillEffect?.SetActive(false);
        PlayLoop(animMoveSpecialName, animMoveSpecialTimeScale);
        _isSpecial = true;
        _isTransparent = false;
        m_CurrentMoveSpeed = specialSpeed * 0.6f;
        hp = maxHp * 0.5;
    }

    /// <summary>Stands still while transparent; otherwise the walk.</summary>
    public override void HandleMove()
    {
        if (!_isTransparent)
        {
            base.HandleMove();
            return;
        }
        if (rgb != null) rgb.Velocity = Vector2.Zero;
    }

    /// <summary>
    /// In the special form a hit goes through the attack blessing straight onto the hit points, with no test
    /// of death or of the end of the battle, and the hit that empties them starts the transparent phase
    /// (which refills them); after it, the ordinary rule.
    /// </summary>
    public override bool TakeDamage(double dmg, int crit)
    {
        if (!_isSpecial) return base.TakeDamage(dmg, crit);
        var m = BlessingManager.Instance!.GetCurrentBlAtkValue();
        hp -= m * dmg;
        DamageViewControl.Instance!.Show(m * dmg, crit, SpecialHitPosition());
        if (hp <= 0) RunRoutine(IETransparent());
        return true;
    }

    Vector3 SpecialHitPosition()
    {
        var at = specialHitPos.Count > 0 ? specialHitPos[Engine.Random.Range(0, specialHitPos.Count)].Position : Transform.Position;
        return new Vector3(at.X, at.Y, 0);
    }

    /// <summary>The transparent phase: half the hit points back and the normal speed at once, standing still until it ends.</summary>
    public IEnumerator IETransparent() => (transparent ??= new TransparentPhase(this)).Begin();

    internal void BeginTransparent()
    {
        hp = maxHp * 0.5;
        m_CurrentMoveSpeed = deltaSpeed * 0.6f;
        _isSpecial = false;
        _isTransparent = true;
        PlayLoop(animTransparentName, animTransparentTimeScale);
    }

    internal WaitForSeconds TransparentWait => transparentWait ??= new WaitForSeconds(animTransparentDuration);

    /// <summary>Unless it is dying, the effect goes, the enemy is solid again and strikes or walks on.</summary>
    internal void EndTransparent()
    {
        if (die) return;
        specialSkillEffect?.SetActive(false);
        _isTransparent = false;
        if (_onAtk) PlayLoop(animAttackName, animAttackTimeScale);
        else PlayLoop(animMoveName, animMoveTimeScale);
    }

    /// <summary>
    /// In the special form, one blow of <see cref="specialDamage"/> times the attack and the transparent
    /// phase; then, once it is over, the ordinary strikes while it stands at the wall.
    /// </summary>
    public override IEnumerator IEAttackWall() => (strikes ??= new TwoFormStrikes(this)).Begin();

    /// <summary>The special form's one blow on the wall, which ends the form.</summary>
    internal void SpecialBlow()
    {
        if (!_isSpecial) return;
        specialSkillEffect?.SetActive(true);
        WallControl.Instance!.TakeDamage(atk * specialDamage);
        RunRoutine(IETransparent());
    }
}
