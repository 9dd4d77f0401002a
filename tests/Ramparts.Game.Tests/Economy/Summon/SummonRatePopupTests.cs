/*
 * Opens the rate popup from two families' blocks and pages it with its buttons, reading the level
 * title and the six rates after each step. The cannon family stands at level 1 and the tech parts
 * at 19, so one launch reaches both ends of the paging and shows that the popup follows the family
 * it was opened from.
 */
using BaseGame;

namespace Ramparts.Game.Tests.Economy.Summon;

/// <summary>The summon-rate popup, opened from a family's block at that family's level and paged level by level.</summary>
public sealed class SummonRatePopupTests : ShopGameTest
{
    static string[] Rates(PopupSummonRateControl popup) => popup.txtSummonRate.Select(t => t.Value).ToArray();

    [Fact]
    public void TheRatesOpenAtTheFamilyLevelAndPageBetweenTheEnds()
    {
        LaunchWith(stageHighest: 40, shop: s => s.SummonTechPartLevel = 19);
        OpenShop();
        Tap(Game.Engine.Find.ByName("SummonCannon")!.Transform.Find("BtnRate")!.GameObject);
        var popup = Popup<PopupSummonRateControl>()!;
        Assert.Equal("Level 1", popup.txtSummonLevel!.Value);
        Assert.False(popup.btnPrev!.ActiveSelf);
        Assert.Equal(new[] { "100.000%", "0.000%", "0.000%", "0.000%", "0.000%", "0.000%" }, Rates(popup));
        Tap(popup.btnNext!);
        Assert.Equal("Level 2", popup.txtSummonLevel.Value);
        Assert.Equal(new[] { "94.008%", "5.992%", "0.000%", "0.000%", "0.000%", "0.000%" }, Rates(popup));
        Assert.True(popup.btnPrev.ActiveSelf);
        // Opening the popup logs one event for the cannon rates; paging to level 2 must not add
        // another.
        Assert.Single(Events("user_action"), e => (string?)e["params"]!["open"] == "cannon_rate");
        // The popup has to be gone before the next one opens, since the lookup takes the first
        // active one.
        popup.ClosePopup();
        Game.Seconds(0.5);

        Tap(Game.Engine.Find.ByName("SummonTechPart")!.Transform.Find("BtnRate")!.GameObject);
        popup = Popup<PopupSummonRateControl>()!;
        Assert.Equal("Level 19", popup.txtSummonLevel!.Value);
        Tap(popup.btnNext!);
        Assert.Equal(("Level 20", false), (popup.txtSummonLevel.Value, popup.btnNext!.ActiveSelf));
        Assert.Equal("0.526%", Rates(popup)[5]);
        // The button is hidden at the top level, so the method is called directly to show that
        // paging itself stops at 20.
        popup.Next();
        Assert.Equal("Level 20", popup.txtSummonLevel.Value);
    }
}
