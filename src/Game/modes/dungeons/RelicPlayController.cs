using System.Collections;
using GameBase;

namespace BaseGame;

/// <summary>The four-wall dungeon: a stack of four walls at their normal hit points, each broken one handing over to the next lower.</summary>
public sealed class RelicPlayController : DungeonBattleController<RelicPlayController>
{
    protected override int WallCount => 4;
    protected override bool ForceEquippedWall => false;
    protected override float EnemySpeedFactor => 1;
    protected override IEnumerator SwitchMode(GamePlayController driver) => driver.PlayRelic();
}
