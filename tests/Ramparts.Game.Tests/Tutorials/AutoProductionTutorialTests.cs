/*
 * Plays the auto-production tutorial through the booted game, once from a low auto-merge level
 * without gems and once from the highest level. BootAtAutoProduction writes the saved player first
 * and boots last, so the game starts from those records. The tests then press the steps in order
 * and read the saved data, the popup and the logged events.
 */
using BaseGame;
using GameBase;
using Ramparts.Engine;
using Utils;

namespace Ramparts.Game.Tests.Tutorials;

/// <summary>The auto-production tutorial at its stage: the lock goes, a free auto-merge level and a free boost.</summary>
public sealed class AutoProductionTutorialTests : BootedTutorialTest
{
    static int MaxMergeLevel => ContentRegistry.Of(GameEngine.Current).Get(ContentFiles.AutoProduction).MaxLevel(AutoProductionKind.Merge);

    /// <summary>At stage 31 with the earlier tutorials begun, from a given auto-merge level.</summary>
    void BootAtAutoProduction(int mergeLevel, double gems)
    {
        SaveProgress(stage: 31, mergeLevel: 3);
        AlsoSave(() =>
        {
            // The tutorials of the board and the cannon slots (up to stage 13) have begun too.
            TutorialsBegun.UpTo(13, new UserTutorial { TutClaimQuest = true, TutSummonCannon = true, TutUpgradeCannon = true, TutUnlockSlotEquipTechPart = true, TutEquipTechPart = true }).Save();
            // int.MaxValue stands for the highest level, which is looked up in the content so that
            // the test need not know the number.
            new UserBlessing { AutoMergeCannonLevel = mergeLevel == int.MaxValue ? MaxMergeLevel : mergeLevel }.Save();
            new UserCurrency { Gem = gems }.Save();
        });
        Boot();
    }

    [Fact]
    public void TheLockShrinksAwayTheUpgradeCostsNothingAndTheBoostNeedsNoAdvert()
    {
        // With no gems at all, the upgrade in step 2 can only succeed if it is free.
        BootAtAutoProduction(mergeLevel: 1, gems: 0);
        var tutorial = Running<TutorialAutoProductionControl>();
        var production = AutoProductionManager.Instance!;
        PressStep(tutorial, 1);
        Assert.False(production.btnAutoLock!.ActiveSelf);
        var popup = PlayUntil(() => Engine.Find.FirstActive<PopupAutoProductionControl>(), 1);

        PressStep(tutorial, 2);
        Assert.Equal(2, Data.Blessing.AutoMergeCannonLevel);
        Assert.Equal(0, Data.Currency.Gem);

        PressStep(tutorial, 3);
        // The boost's countdown has begun on it.
        Assert.InRange(Data.Blessing.AutoMergeAdTimeLeft, production.settings.autoProTimer - 2, production.settings.autoProTimer);
        Assert.Null(AdvertService.Current.Overlay);
        PlayUntilNoTutorial();
        // Gives the popup time to close; the reference taken earlier still reaches it once it is
        // hidden, when a search for active objects would not.
        Seconds(1);
        Assert.False(popup.GameObject.ActiveInHierarchy);
        // An event without a status would show as "-", so this also proves that exactly one event
        // was logged.
        Assert.Equal(["complete"], EventValues("af_tutorial_auto_production", "status"));

        // Starting again shows that the free level was saved and that the finished tutorial does
        // not come back.
        Relaunch();
        Assert.Equal(2, Data.Blessing.AutoMergeCannonLevel);
        Assert.False(production.btnAutoLock is { ActiveSelf: true });
        Assert.False(Manager.HasTutorialActive());
    }

    [Fact]
    public void AtTheHighestLevelTheFreeUpgradeCreditsNoGems()
    {
        // A balance of 7 reveals both a charge and a credit, where 0 could hide a charge that is
        // clamped.
        BootAtAutoProduction(mergeLevel: int.MaxValue, gems: 7);
        var tutorial = Running<TutorialAutoProductionControl>();
        PressStep(tutorial, 1);
        PressStep(tutorial, 2);
        Assert.Equal(MaxMergeLevel, Data.Blessing.AutoMergeCannonLevel);
        Assert.Equal(7, Data.Currency.Gem);
        // Even with no level left to give, step 2 has to lead on to step 3, or the player would be
        // stuck in the tutorial.
        StepShown(tutorial, 3);
    }
}
