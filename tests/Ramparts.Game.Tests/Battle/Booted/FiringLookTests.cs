/*
 * Boots a saved battle and steps it one frame at a time, checking each cannon's sprite colour on
 * every frame, whether or not it is firing.
 */
using GameBase;
using Ramparts.Engine.Drawing;
using Ramparts.Engine.Skeleton;

namespace Ramparts.Game.Tests.Battle.Booted;

public sealed class FiringLookTests : BootedBattleTest
{
    /// <summary>Two equal cannons look alike while they fire: the body keeps its kind's colour through every shot.</summary>
    [Fact]
    public void AFiringCannonKeepsItsKindsColour()
    {
        SaveProgress(stage: 3, mergeLevel: 4);
        Boot();
        var kindColour = SpawnCannonControl.Instance!.GetCannonPrefab(0).fill;
        var attacks = 0;
        for (var frame = 0; frame < 600; frame++)
        {
            Frames(1);
            // All cannons are compared with prefab 0's fill, so the saved board must hold only
            // cannons of that colour.
            foreach (var cannon in SpawnCannonControl.Instance!.cannonList.Values)
            {
                Assert.Equal(kindColour, cannon.GetComponent<SpriteRenderer>()!.Color);
                if (cannon.GetComponentInChildren<SkeletonAnimator>()!.Showing?.Animation.Name == "attack") attacks++;
            }
        }
        // Counts frames showing the attack animation, not shots; zero would leave the colour check
        // unproven.
        Assert.True(attacks > 0, "no cannon fired");
    }
}
