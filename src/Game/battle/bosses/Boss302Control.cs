using System.Collections;
using Ramparts.Engine.Routines;

namespace GameBase;

/// <summary>A boss that fires five volleys, one bullet straight down from each of its guns per volley.</summary>
public sealed class Boss302Control : BossBaseControl
{
    const int Volleys = 5;

    public string bulletPrefab = "";
    public List<Transform> bulletSpawnPos = new();

    WaitForSeconds? halfWait;

    /// <summary>Each volley sits in the middle of its attack time: five attack times in all.</summary>
    public override IEnumerator IETriggerAttackWall()
    {
        BeginAttack();
        halfWait ??= new WaitForSeconds(0.5f * animAttackDuration);
        for (var volley = 0; volley < Volleys; volley++)
        {
            yield return halfWait;
            if (die) yield break;
            for (var i = 0; i < bulletSpawnPos.Count; i++)
            {
                var from = bulletSpawnPos[i].Position;
                Shoot(bulletPrefab, from, from - Vector2.UnitY);
            }
            yield return halfWait;
            if (die) yield break;
        }
        EndAttack();
    }
}
