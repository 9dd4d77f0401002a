/*
 * Checks the shipped board content for looks a player could confuse and for positions lying on top
 * of each other. Sets do the work, since Add answers false for a duplicate.
 */
using Ramparts.Engine.Drawing;
using GameBase;

namespace Ramparts.Game.Tests.Battle.Board;

public sealed class BoardContentTests : GameTest
{
    [Fact]
    public void EveryCannonIdHasItsOwnLookAndEveryPositionItsPlace()
    {
        var content = Utils.ContentRegistry.Of(Engine).Get(ContentFiles.Board);
        var cannons = CannonTemplate.All(Utils.ContentRegistry.Of(Engine).Get(ContentFiles.Kinds), content);
        Assert.Equal(60, cannons.Count);
        var looks = new HashSet<(Shape, Color, Color)>();
        var kindFills = new HashSet<Color>();
        var rarityOutlines = new HashSet<Color>();
        foreach (var c in cannons)
        {
            Assert.True(looks.Add((c.shape, c.fill, c.outline)), $"cannon {c.id} looks like another");
            // Fill is sampled at one rarity and outline at one kind, so 10 fills and 6 outlines
            // show that each varies along its own axis; 10 kinds times 6 rarities give the 60
            // cannons.
            if (c.rarity == 0) kindFills.Add(c.fill);
            if (c.kind == 0) rarityOutlines.Add(c.outline);
        }
        Assert.Equal(10, kindFills.Count);
        Assert.Equal(6, rarityOutlines.Count);

        var places = new HashSet<(float, float)>();
        foreach (var p in content.positions) Assert.True(places.Add((p.x, p.y)));
    }
}
