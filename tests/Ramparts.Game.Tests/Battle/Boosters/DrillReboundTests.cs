using GameBase;
using Ramparts.Engine;

namespace Ramparts.Game.Tests.Battle.Boosters;

/// <summary>A drill rebounds from the field's covers as from a mirror, keeping its speed.</summary>
public sealed class DrillReboundTests : GameTest
{
    /// <summary>Headings in degrees toward the left cover (whose right axis points into the field) and the heading after it.</summary>
    [Theory]
    [InlineData(180f, 0f)]
    [InlineData(150f, 30f)]
    [InlineData(210f, 330f)]
    public void ADrillMeetingTheLeftCoverIsMirroredOnIt(float heading, float after)
    {
        var drills = SkillDrillControl.Instance!;
        Frames(1);
        var cover = drills.coverPos[0].Transform;
        var start = new GameObject("Start").Transform;
        start.Position = cover.Position + new Vector2(1.5f, 0f);
        start.Rotation = heading;
        var drill = Engine.Templates.Instantiate(drills.drillPrefab).GetComponent<SkillDrillBulletControl>()!;
        drill.Spawn(start);

        Seconds(1);

        var angle = (drill.Transform.Rotation % 360f + 360f) % 360f;
        Assert.Equal(after, angle, 1);
        Assert.True(drill.Transform.Position.X > cover.Position.X, "the drill passed through the cover");
    }
}
