using System.Collections;
using GameBase;

namespace BaseGame;

/// <summary>
/// The no-wall dungeon: the equipped wall alone, hidden and of a single hit point, so the first strike on it
/// ends the run; its ordinary enemies walk three times as fast.
/// </summary>
public sealed class NonWallDungeonController : DungeonBattleController<NonWallDungeonController>
{
    protected override int WallCount => 1;
    protected override bool ForceEquippedWall => true;
    protected override float EnemySpeedFactor => 3;
    protected override IEnumerator SwitchMode(GamePlayController driver) => driver.PlayNonWall();
}
