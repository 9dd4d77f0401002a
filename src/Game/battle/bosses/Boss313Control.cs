using System.Collections;
using Ramparts.Engine.Routines;

namespace GameBase;

/// <summary>A boss whose guns fire straight down in turn, five rounds of every gun.</summary>
public sealed class Boss313Control : BossBaseControl
{
    const int Cycles = 5;

    public string bulletPrefab = "";
    public List<Transform> bulletSpawnPos = new();

    WaitForSeconds? shotWait;

    /// <summary>Each round spreads its shots over one attack time, a share before each: five attack times in all.</summary>
    public override IEnumerator IETriggerAttackWall()
    {
        BeginAttack();
        shotWait ??= new WaitForSeconds(animAttackDuration / Math.Max(1, bulletSpawnPos.Count));
        for (var cycle = 0; cycle < Cycles; cycle++)
        {
            for (var i = 0; i < bulletSpawnPos.Count; i++)
            {
                yield return shotWait;
                if (die) yield break;
                var from = bulletSpawnPos[i].Position;
                Shoot(bulletPrefab, from, from - Vector2.UnitY);
            }
        }
        EndAttack();
    }
}
