using System.Collections;
using Ramparts.Engine.Routines;

namespace GameBase;

/// <summary>
/// A boss that fires nothing: each attack is three animated stages ending in one blow on the wall of ten
/// times its attack. At the edges it plays the stages 11 to 13, crossing the middle the stages 21 to 23.
/// It turns as every boss does.
/// </summary>
public sealed class Boss305Control : BossBaseControl
{
    /// <summary>The blow at the end of an attack is the attack times this.</summary>
    public const double BlowFactor = 10;

    public string animAttack11Name = "attack11", animAttack12Name = "attack12", animAttack13Name = "attack13";
    public float animAttack11Duration = 0.8f, animAttack12Duration = 0.4f, animAttack13Duration = 0.6f;
    public float animAttack11TimeScale = 1f, animAttack12TimeScale = 1f, animAttack13TimeScale = 1f;
    public string animAttack21Name = "attack21", animAttack22Name = "attack22", animAttack23Name = "attack23";
    public float animAttack21Duration = 0.6f, animAttack22Duration = 0.3f, animAttack23Duration = 0.5f;
    public float animAttack21TimeScale = 1f, animAttack22TimeScale = 1f, animAttack23TimeScale = 1f;

    readonly WaitForSeconds?[] stageWaits = new WaitForSeconds?[6];

    protected override IEnumerator MiddleAttack() => IETriggerAttackWall2();

    protected override IEnumerator EdgeAttack() => IETriggerAttackWall1();

    /// <summary>The edge attack: stages 11, 12 and 13, then the blow.</summary>
    public IEnumerator IETriggerAttackWall1() => Slam(0);

    /// <summary>The middle attack: stages 21, 22 and 23, then the blow.</summary>
    public IEnumerator IETriggerAttackWall2() => Slam(1);

    IEnumerator Slam(int set)
    {
        _triggerAttack = true;
        for (var stage = 0; stage < 3; stage++)
        {
            var (name, duration, timeScale) = Stage(set, stage);
            PlayLoop(name, timeScale);
            yield return stageWaits[set * 3 + stage] ??= new WaitForSeconds(duration);
            if (die) yield break;
        }
        WallControl.Instance!.TakeDamage(atk * BlowFactor);
        EndAttack();
    }

    (string name, float duration, float timeScale) Stage(int set, int stage) => (set * 3 + stage) switch
    {
        0 => (animAttack11Name, animAttack11Duration, animAttack11TimeScale),
        1 => (animAttack12Name, animAttack12Duration, animAttack12TimeScale),
        2 => (animAttack13Name, animAttack13Duration, animAttack13TimeScale),
        3 => (animAttack21Name, animAttack21Duration, animAttack21TimeScale),
        4 => (animAttack22Name, animAttack22Duration, animAttack22TimeScale),
        _ => (animAttack23Name, animAttack23Duration, animAttack23TimeScale),
    };
}
