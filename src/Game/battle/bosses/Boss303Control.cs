using System.Collections;
using Ramparts.Engine.Routines;

namespace GameBase;

/// <summary>A boss that sweeps ten bullets from its one gun across the wall and back, the first at once.</summary>
public sealed class Boss303Control : BossBaseControl
{
    /// <summary>Where the shots strike, left and right of the wall's middle, in order.</summary>
    static readonly float[] Offsets = { -1.5f, -0.75f, 0f, 0.75f, 1.5f, 1.5f, 0.75f, 0f, -0.75f, -1.5f };

    public string bulletPrefab = "";
    public Transform bulletSpawnPos = null!;

    WaitForSeconds? shotWait;

    /// <summary>A tenth of the attack time follows every shot: one attack time in all.</summary>
    public override IEnumerator IETriggerAttackWall()
    {
        BeginAttack();
        var p = WallPoint();
        shotWait ??= new WaitForSeconds(animAttackDuration / Offsets.Length);
        for (var i = 0; i < Offsets.Length; i++)
        {
            Shoot(bulletPrefab, bulletSpawnPos.Position, p + new Vector2(Offsets[i], 0));
            yield return shotWait;
            if (die) yield break;
        }
        EndAttack();
    }
}
