using BaseGame;

namespace Ramparts.Game.Tests.Economy.Daily;

/// <summary>The spin wheel's draw and where the wheel stops.</summary>
public sealed class SpinDrawTests
{
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(50f, 0)]
    [InlineData(50.5f, 1)]
    [InlineData(80f, 1)]
    [InlineData(80.5f, 2)]
    [InlineData(100f, 2)]
    public void TheDrawWalksTheSlotsInOrder(float draw, int won) => Assert.Equal(won, SpinDraw.Pick(new[] { 50f, 30f, 20f }, draw));

    [Fact]
    public void ADrawPastEverySlotWinsTheLastAndTheWheelStopsOnItsSlot()
    {
        Assert.Equal(1, SpinDraw.Pick(new[] { 40f, 40f }, 95f));
        for (var i = 0; i < 8; i++) Assert.Equal(3600f + 45f * i, SpinDraw.StopAngle(8, i));
        // The card of each slot stands where that stop brings it under the pointer at the top.
        for (var i = 0; i < 8; i++) Assert.Equal(90f, (SpinDraw.CardAngle(8, i) + SpinDraw.StopAngle(8, i)) % 360f, 3);
    }
}
