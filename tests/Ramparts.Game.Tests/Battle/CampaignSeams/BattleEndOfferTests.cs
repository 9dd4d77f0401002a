/*
 * Checks that the supply drone comes out only while offers remain and leaves again by itself.
 */
using BaseGame;
using GameBase;
using Ramparts.Game.Tests.Battle.Campaign;

namespace Ramparts.Game.Tests.Battle.CampaignSeams;

public sealed class BattleEndOfferTests : CampaignTest
{
    [Theory]
    [InlineData(2, true)]
    [InlineData(0, false)]
    public void TheSupplyDroneFliesForThirtySecondsWhileTheDaysOffersLast(int remaining, bool flies)
    {
        StartFrom(1, 1);
        Campaign.LoseRewardAdRemaining = remaining;
        var rewards = WinLoseRewardManager.Instance!;

        rewards.ShowDroneSupply();
        Assert.Equal(flies, rewards.droneOut);
        // Looking at 29.5 s and 30.5 s brackets the thirty seconds without depending on the exact
        // frame.
        RunSeconds(29.5);
        Assert.Equal(flies, rewards.droneOut);
        RunSeconds(1);
        Assert.False(rewards.droneOut);
    }
}
