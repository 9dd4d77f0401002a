using BaseGame;
using GameBase;
using Newtonsoft.Json.Linq;
using Ramparts.Engine;
using Ramparts.Game.Tests.Battle.Booted;
using Ramparts.Game.Tests.Scenario;

namespace Ramparts.Game.Tests.Tutorials;

/// <summary>
/// A tutorial played through the booted game: waits for a tutorial or one of its steps to show, presses a
/// step's button through the pointer, and reads the tutorial events the game logged.
/// </summary>
public abstract class BootedTutorialTest : BootedBattleTest
{
    /// <summary>The saved player has not begun the tutorials its stage reaches.</summary>
    protected BootedTutorialTest() => WithTutorialsToCome();

    protected static TutorialManager Manager => TutorialManager.Instance!;

    /// <summary>
    /// Boots, then takes today's daily gift before the gift's first check would open its popup, so no popup
    /// holds back a tutorial that an event starts.
    /// </summary>
    protected void BootWithTheGiftTaken()
    {
        Boot();
        Scenario.BootedGame.ClaimTodaysGift();
    }

    /// <summary>The running tutorial of type T, once it runs (within the seconds of play given).</summary>
    protected T Running<T>(double seconds = 10) where T : TutorialControl<T>, new() =>
        PlayUntil(() => Engine.Find.FirstActive<T>(), seconds);

    /// <summary>Plays on until step <paramref name="number"/> of the tutorial shows; answers it.</summary>
    protected TutorialStep StepShown<T>(T tutorial, int number, double seconds = 10) where T : TutorialControl<T>, new()
    {
        var step = tutorial.Step(number);
        // The steps freeze game time, so the wait counts frames.
        for (var i = 0; i < seconds * 60 && !step.GameObject.ActiveSelf; i++) Frames(1);
        Assert.True(step.GameObject.ActiveSelf, $"step {number} of {typeof(T).Name} did not show");
        return step;
    }

    /// <summary>Waits for step <paramref name="number"/> and presses its button as the player does.</summary>
    protected void PressStep<T>(T tutorial, int number) where T : TutorialControl<T>, new()
    {
        var step = StepShown(tutorial, number);
        Tap(ScreenPoint(step.button!.GameObject));
    }

    /// <summary>The events of that name logged so far by the analytics or the attribution service, with their parameters.</summary>
    protected static List<JObject> Events(string name) => LoggedEvents.Named(name);

    /// <summary>The values of the parameter <paramref name="key"/> over the events of that name, in order.</summary>
    protected static string[] EventValues(string name, string key) =>
        Events(name).Select(e => (string?)(e["params"] ?? e["values"])![key] ?? "-").ToArray();

    /// <summary>Plays until no tutorial runs, then a few frames more.</summary>
    protected void PlayUntilNoTutorial(double seconds = 5)
    {
        for (var i = 0; i < seconds * 60 && Manager.HasTutorialActive(); i++) Frames(1);
        Assert.False(Manager.HasTutorialActive());
    }

    protected static void Near(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 1e-3f, $"expected {expected}, found {actual}");

    /// <summary>A step laid over a panel that ends its slide in the same frame: within a pixel or two.</summary>
    protected static void NearSliding(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.05f, $"expected {expected}, found {actual}");

    protected static float Y(GameObject o) => o.Transform.Position.Y;
}
