/*
 * Checks the floating damage numbers and their hit effects. Show only queues a hit; the following
 * frames take hits from the queue and put them on pooled texts and effects. The tests therefore
 * run at least one frame before reading ShownNumbers, and wait 0.6 s when they need a number or
 * effect to have gone back.
 */
using GameBase;
using Ramparts.Engine.Drawing;

namespace Ramparts.Game.Tests.Battle.Hud;

public sealed class HudDamageViewTests : HudTest
{
    [Fact]
    public void Twelve_hits_in_one_frame_show_five_five_and_two_oldest_first()
    {
        // The amounts 100 to 1200 identify the hits, so the texts also prove their order.
        for (var i = 1; i <= 12; i++) DamageView.Show(i * 100, 0, new Vector3(0, 0, 0));

        var seen = new List<string>();
        var perFrame = new List<int>();
        for (var f = 0; f < 3; f++)
        {
            var before = ShownNumbers().Count;
            Frames(1);
            var shown = ShownNumbers();
            perFrame.Add(shown.Count - before);
            // New numbers are read from the end of the list, which works because none goes back
            // within these three frames.
            for (var i = before; i < shown.Count; i++) seen.Add(shown[i].Value);
        }

        Assert.Equal(new[] { 5, 5, 2 }, perFrame);
        Assert.Equal(new[] { "100", "200", "300", "400", "500", "600", "700", "800", "900", "1.00A", "1.10A", "1.20A" }, seen);
        Assert.Equal(0, DamageView.QueuedCount);
    }

    [Fact]
    public void A_hit_queued_before_the_first_frame_is_still_shown()
    {
        // With the old view destroyed, Instance supplies a new one, which is handed a hit before
        // it has run any frame.
        Ramparts.Engine.GameObject.DestroyImmediate(DamageViewControl.Instance!.GameObject);
        var view = DamageViewControl.Instance!;
        view.Show(42, 0, Vector3.Zero);
        Frames(2);

        Assert.Equal(0, view.QueuedCount);
        Assert.Equal("42", Assert.Single(ShownNumbers()).Value);
    }

    /// <summary>
    /// Code 0 is white, 1 yellow and 2 red; a code outside these, such as 7, falls back to white.
    /// </summary>
    [Theory]
    [InlineData(0, 1f, 1f, 1f)]
    [InlineData(1, 1f, 0.92156863f, 0.015686275f)]
    [InlineData(2, 1f, 0f, 0f)]
    [InlineData(7, 1f, 1f, 1f)]
    public void A_number_takes_the_colour_of_its_critical_code(int crit, float r, float g, float b)
    {
        DamageView.Show(1234, crit, new Vector3(1, 2, 0));
        Frames(1);

        var text = Assert.Single(ShownNumbers());
        Assert.Equal(new Color(r, g, b, 1), text.Color);
        Assert.Equal("1.23A", text.Value);
    }

    [Fact]
    public void A_number_drifts_up_from_the_hit_then_goes_back_and_is_reused()
    {
        DamageView.Show(50, 0, new Vector3(1, 2, 0));
        Frames(1);
        var first = Assert.Single(ShownNumbers());
        // The position belongs to the parent of the text, which is the object that moves.
        Assert.Equal(new Vector2(1, 2), first.Transform.Parent!.Position);

        Seconds(0.6);
        var moved = first.Transform.Parent!.Position;
        Assert.Empty(ShownNumbers());
        // From (1, 2) the number rises by about 0.5 and stays within 0.1 sideways.
        Assert.InRange(moved.X, 0.9f, 1.1f);
        Assert.InRange(moved.Y, 2.4f, 2.6f);

        DamageView.Show(60, 2, new Vector3(-1, 0, 0));
        Frames(1);
        // Getting the same text object back shows that the finished number returned to the pool.
        Assert.Same(first, Assert.Single(ShownNumbers()));
        // The view made its numbers and effects before play; showing one makes none.
        Assert.Equal(DamageViewControl.MostShown, DamageView.dmgTxtCanvas.ChildCount);
        Assert.Equal(DamageViewControl.MostShown, DamageView.hitVfxArea.ChildCount);
        Assert.Equal("60", first.Value);
    }

    [Fact]
    public void Each_number_flashes_a_hit_effect_that_goes_back_after_half_a_second()
    {
        DamageView.Show(10, 0, new Vector3(2, 3, 0));
        Frames(1);
        var vfx = DamageView.hitVfxArea.GetChild(0);
        Assert.True(vfx.GameObject.ActiveSelf);
        Assert.Equal(new Vector2(2, 3), vfx.Position);

        Seconds(0.6);
        Assert.False(vfx.GameObject.ActiveSelf);
        // The scale must be back at one when the effect is put away, or its next use would start
        // at the wrong size.
        Assert.Equal(Vector2.One, vfx.LocalScale);
    }
}
