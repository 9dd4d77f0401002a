using BaseGame;
using GameBase;
using Ramparts.Engine;
using Ramparts.Engine.UI.Typesetting;
using TolmarPlugins;

namespace Ramparts.Game.Tests.Tutorials;

/// <summary>
/// Every step of every script of the chain, played through as a player follows it: the message stands on the
/// screen clear of the target, of the hand and of what the step speaks of (and of the popup panel that holds
/// the target, where the screen leaves room, and of the buttons at the open battle's sides); the hand keeps clear
/// of what the step speaks of, and on the open battle both keep clear of the wall's drawn name.
/// </summary>
public sealed class TutorialLayoutTests : TutorialPlaythrough
{
    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    [InlineData(11)]
    [InlineData(13)]
    [InlineData(15)]
    [InlineData(21)]
    [InlineData(25)]
    [InlineData(31)]
    [InlineData(35)]
    [InlineData(41)]
    [InlineData(51)]
    public void NoStepsMessageOrHandCoversWhatItPointsAtOrSpeaksOf(int stage)
    {
        if (stage > 1)
        {
            SaveProgress(stage, mergeLevel: 3);
            AlsoSave(() => new UserCurrency { Gem = 5000, Gold = 1000 }.Save());
        }
        BootWithTheGiftTaken();
        var faults = new List<string>();
        var steps = Follow(seen: (seen, step) => faults.AddRange(Faults(seen, step)));
        Assert.NotEmpty(steps);
        Assert.Empty(faults);
    }

    /// <summary>The research and fortress-mastery tutorials, started by their points' drops past the chain.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void NoEventTutorialsMessageOrHandCoversWhatItPointsAtOrSpeaksOf(bool mastery)
    {
        SaveProgress(stage: 52, mergeLevel: 3);
        AlsoSave(() => TutorialsBegun.UpTo(52).Save());
        BootWithTheGiftTaken();
        Seconds(1);
        var drops = DropItemUIControl.Instance!;
        if (mastery) drops.DropCraftWallPoint(3, Vector2.Zero);
        else drops.DropCraftResearchPoint(TutorialResearchControl.TriggerPoints, Vector2.Zero);
        var faults = new List<string>();
        var steps = Follow(seen: (seen, step) => faults.AddRange(Faults(seen, step)));
        Assert.NotEmpty(steps);
        Assert.Empty(faults);
    }

    /// <summary>What the step laid on the screen now covers of what it must leave free.</summary>
    internal static IEnumerable<string> Faults(StepSeen seen, TutorialStep step)
    {
        var placed = step.Placed;
        if (placed == null)
        {
            yield return seen + ": not laid out";
            yield break;
        }
        var message = step.messageBox!.WorldRect;
        if (Vector2.Distance(message.Center, placed.Message.Center) > 1e-3f) yield return $"{seen}: the message is not where it was laid";
        if (message.Max.Y > StepPlacement.ScreenTop + 1e-3f || message.Min.Y < StepPlacement.ScreenBottom - 1e-3f) yield return $"{seen}: the message leaves the screen";
        if (message.Overlaps(placed.Target)) yield return $"{seen}: the message covers the target {placed.Target}";
        if (message.Overlaps(placed.Hand)) yield return $"{seen}: the message covers the hand";
        foreach (var kept in placed.KeepClear)
            if (message.Overlaps(kept)) yield return $"{seen}: the message covers {kept}";
        foreach (var named in placed.Named)
            if (placed.Hand.Overlaps(named)) yield return $"{seen}: the hand covers {named}";
        // A popup's line on what it offers stays readable beside a step over its buttons.
        foreach (var line in OfferLines(placed.Target))
        {
            if (placed.Hand.Overlaps(line)) yield return $"{seen}: the hand covers the popup's message {line}";
            if (message.Overlaps(line)) yield return $"{seen}: the message covers the popup's message {line}";
        }
        // On the open battle the message also leaves the buttons at its sides free (the boosters, the passes, ...),
        // and neither it nor the hand covers the wall's name as the wall draws it.
        if (HomeUIController.Instance!.TopCover() == null)
        {
            foreach (var side in TutorialStep.BattleSideButtons())
                if (message.Overlaps(side.RectTransform!.WorldRect)) yield return $"{seen}: the message covers {side.Name}";
            if (WallControl.Instance?.wallSpriteRenderer is { } wall && TextMeasure.Of(GameEngine.Current).LabelArea(wall) is { } name)
            {
                if (placed.Hand.Overlaps(name)) yield return $"{seen}: the hand covers the wall's name {name}";
                if (message.Overlaps(name)) yield return $"{seen}: the message covers the wall's name {name}";
            }
        }
    }

    /// <summary>The message lines (under the title) of the open popups whose panel holds the target.</summary>
    static IEnumerable<Rect> OfferLines(Rect target)
    {
        foreach (var popup in GameEngine.Current.Find.AllActive<PopupController>())
            if (popup.Transform.Find(PopupAnimations.PanelPath) is { } panel && panel.GameObject.RectTransform!.WorldRect.Contains(target.Center)
                && panel.Find("Message") is { GameObject.ActiveInHierarchy: true } line)
                yield return line.GameObject.RectTransform!.WorldRect;
    }
}
