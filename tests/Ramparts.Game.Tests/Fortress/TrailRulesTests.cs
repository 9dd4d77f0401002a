/*
 * Checks the arithmetic behind trail rolls: their price, the draws of a position and a kind, when
 * a roll or the badge is allowed, and the attack that paid rolls add. The rules are called
 * directly on small values or records, without a booted game.
 */
using BaseGame;
using Ramparts.Engine.Platform;

namespace Ramparts.Game.Tests.Fortress;

public sealed class TrailRulesTests
{
    /// <summary>
    /// The rates add up to 100, with running sums 30, 55, 73, 85, 93, 97, 99 and 100. A draw of
    /// 97.5 lies between 97 and 99, hence position 6; 100 itself lies past the last range.
    /// </summary>
    static readonly float[] Rates = { 30, 25, 18, 12, 8, 4, 2, 1 };

    [Theory]
    [InlineData(10, 0, 10)]
    [InlineData(10, 2, 30)]
    [InlineData(10, 4, 50)]
    public void EachLockedSlotAddsTheBasePrice(int basePrice, int locked, int price) => Assert.Equal(price, TrailRules.Price(basePrice, locked));

    /// <summary>The rates are each position's own chance, not thresholds; what they leave below 100 falls to position 0.</summary>
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(29.9f, 0)]
    [InlineData(30f, 1)]
    [InlineData(54.9f, 1)]
    [InlineData(97.5f, 6)]
    [InlineData(99.5f, 7)]
    [InlineData(100f, 0)]
    public void ADrawFallsOnThePositionWhoseChanceItLandsIn(float r, int position) => Assert.Equal(position, TrailRules.DrawPosition(Rates, r));

    [Fact]
    public void RatesThatLeaveChanceOverGiveItToTheFirstPosition() => Assert.Equal(0, TrailRules.DrawPosition(new float[] { 50, 40 }, 95f));

    /// <summary>
    /// Six kinds, 0 to 5, are open to slot 2. Slot 4 is higher and unlocked, so its kind 2 stays
    /// allowed. The fixed seed makes the 500 draws repeatable.
    /// </summary>
    [Fact]
    public void ASlotNeverDrawsAKindOfALowerSlotOrOfALockedOne()
    {
        var slots = Slots((3, false), (1, false), (0, false), (4, true), (2, false));
        var random = new GameRandom(7);
        var scratch = new List<int>();
        var seen = new HashSet<int>();
        for (var i = 0; i < 500; i++) seen.Add(TrailRules.DrawKind(6, slots, 2, random, scratch));
        // Slots 0 and 1 (lower) hold 3 and 1, slot 3 (locked) holds 4: the draw for slot 2 takes 0, 2 or 5.
        Assert.Equal(new[] { 0, 2, 5 }, seen.Order());
    }

    /// <summary>
    /// The points must exceed the price, so 10 against 10 is refused; with all 5 slots locked even
    /// 100 points do not help.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 11, true)]
    [InlineData(0, 10, 10, false)]
    [InlineData(5, 10, 100, false)]
    public void RollNeedsAnUnlockedSlotAndMorePointsThanThePrice(int locked, int price, int points, bool can) =>
        Assert.Equal(can, TrailRules.CanRoll(locked, 5, price, points));

    /// <summary>
    /// Five rolls at 10 need 50 points, although the lock on slot 0 doubles the real price. Once
    /// slots 1 to 4 hold S, only the locked slot is left, and it does not count.
    /// </summary>
    [Fact]
    public void TheBadgeWantsFiveRollsAtTheBasePriceWhateverIsLockedAndASlotStillToImprove()
    {
        var record = new TrailDBModel { TrailPoint = 49 };
        record.TrailList[0].IsLock = true;
        Assert.False(TrailRules.ShowsBadge(record, 10));
        record.TrailPoint = 50;
        Assert.True(TrailRules.ShowsBadge(record, 10));
        for (var s = 1; s < 5; s++) record.TrailList[s].ItemGrade = ItemGrade.S;
        Assert.False(TrailRules.ShowsBadge(record, 10));
    }

    [Theory]
    [InlineData(0, 0f)]
    [InlineData(250, 2.5f)]
    public void EachPaidRollAddsAHundredthOfAPercentOfAttack(int rolls, float attack) => Assert.Equal(attack, TrailRules.RollCountAttack(rolls));

    static Dictionary<int, TrailItemDBModel> Slots(params (int kind, bool locked)[] slots)
    {
        var map = new Dictionary<int, TrailItemDBModel>();
        for (var i = 0; i < slots.Length; i++) map[i] = new TrailItemDBModel { TrailID = slots[i].kind, IsLock = slots[i].locked };
        return map;
    }
}
