using System.Collections;
using Ramparts.Engine.Routines;

namespace GameBase;

/// <summary>A boss that fires three volleys of three bullets from its one gun, at the wall's middle and a unit to either side.</summary>
public sealed class Boss301Control : BossBaseControl
{
    const int Volleys = 3;

    public string bulletPrefab = "";
    public Transform bulletSpawnPos = null!;

    WaitForSeconds? aimWait, afterWait;

    /// <summary>Each volley comes three quarters into its attack time and the last quarter follows it: three attack times in all.</summary>
    public override IEnumerator IETriggerAttackWall()
    {
        BeginAttack();
        var p = WallPoint();
        aimWait ??= new WaitForSeconds(0.75f * animAttackDuration);
        afterWait ??= new WaitForSeconds(0.25f * animAttackDuration);
        for (var volley = 0; volley < Volleys; volley++)
        {
            yield return aimWait;
            if (die) yield break;
            var from = bulletSpawnPos.Position;
            for (var dx = -1; dx <= 1; dx++) Shoot(bulletPrefab, from, p + new Vector2(dx, 0));
            yield return afterWait;
            if (die) yield break;
        }
        EndAttack();
    }
}
