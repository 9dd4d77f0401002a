using System.Collections;
using Ramparts.Engine.Routines;

namespace GameBase;

/// <summary>
/// A boss that rears up in an opening animation and then fires once from each of its guns in turn, at
/// the wall's middle and a unit to either side in rotation (a fourth gun aims left again).
/// </summary>
public sealed class Boss006Control : BossBaseControl
{
    const int Targets = 3;

    public string bulletPrefab = "";
    public List<Transform> bulletSpawnPos = new();
    public string animAttackStartName = "attackStart";
    public float animAttackStartDuration = 0.6f;
    public float animAttackStartTimeScale = 1f;

    WaitForSeconds? openingWait, shotWait;

    /// <summary>The opening, then a fifth of the attack time after every shot.</summary>
    public override IEnumerator IETriggerAttackWall()
    {
        _triggerAttack = true;
        PlayLoop(animAttackStartName, animAttackStartTimeScale);
        var p = WallPoint();
        yield return openingWait ??= new WaitForSeconds(animAttackStartDuration);
        if (die) yield break;
        PlayLoop(animAttackName, animAttackTimeScale);
        shotWait ??= new WaitForSeconds(animAttackDuration / 5);
        for (var i = 0; i < bulletSpawnPos.Count; i++)
        {
            Shoot(bulletPrefab, bulletSpawnPos[i].Position, p + new Vector2(i % Targets - 1, 0));
            yield return shotWait;
            if (die) yield break;
        }
        EndAttack();
    }
}
