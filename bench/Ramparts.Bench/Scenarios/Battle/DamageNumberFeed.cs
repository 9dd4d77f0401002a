using GameBase;
using Ramparts.Engine;

namespace Ramparts.Bench.Scenarios.Battle;

/// <summary>
/// Keeps the battle HUD's damage numbers running: the cannons' hits do not report to the HUD yet, so each
/// frame this queues one number (a share of the board's attack, every fifth a critical hit) on the next
/// standing enemy, round the field. One a frame is more than the hits the six cannons land, and within the
/// five a frame the HUD shows.
/// </summary>
public sealed class DamageNumberFeed : Component
{
    int next;
    int shown;

    protected override void Update()
    {
        var area = SpawnEnemyControl.Instance!.enemyPoolArea;
        var n = area.ChildCount;
        for (var k = 0; k < n; k++)
        {
            next = (next + 1) % n;
            var enemy = area.GetChild(next);
            if (!enemy.GameObject.ActiveSelf) continue;
            var p = enemy.Position;
            var crit = shown++ % 5 == 4 ? 1 + shown / 5 % 2 : 0;
            DamageViewControl.Instance!.Show(SpawnCannonControl.Instance!.TotalAtk / 6, crit, new Vector3(p.X, p.Y, 0));
            return;
        }
    }
}
