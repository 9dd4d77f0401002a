using Ramparts.Bench.Harness;

namespace Ramparts.Bench.Scenarios.Battle;

/// <summary>
/// The busy campaign frame: a late stage at the living-enemy cap, six firing cannons of mixed kinds at high
/// merge levels, damage numbers running, at time scale 1 and 2, and with ten times the enemies and
/// projectiles. The battle it needs (enemies on the field, the cannon kinds, the battle HUD) is not in the
/// game yet, so these rows say so instead of measuring a stand-in.
/// </summary>
public static class CampaignBench
{
    const string NotBuilt = "not measured: the battle (enemies on the field, cannon kinds, battle HUD) is not built yet";

    public static IEnumerable<Row> Run()
    {
        yield return Row.Missing("campaign busy frame, 121 enemies, six cannons, x1", NotBuilt);
        yield return Row.Missing("campaign busy frame, 121 enemies, six cannons, x2", NotBuilt);
        yield return Row.Missing("campaign busy frame, 1210 enemies, 10x projectiles, x1", NotBuilt);
    }
}
