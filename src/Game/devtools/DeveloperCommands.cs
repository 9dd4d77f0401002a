using DovraDemo;
using GameBase;
using TolmarPlugins.Samples;

namespace BaseGame;

/// <summary>
/// The log console's commands that reach the developer tools nothing in the game opens: "merge_prototype"
/// leaves the game for the merge prototype's scene (<see cref="MergePrototypeScene.Enter"/>), "sample_popup NAME" shows one of the sample popups, and
/// "convert_levels" runs the level-file converter. Registered only for a developer.
/// </summary>
public static class DeveloperCommands
{
    public const string Prototype = "merge_prototype", SamplePopup = "sample_popup", ConvertLevels = "convert_levels";
    const string SampleNames = "example, info, confirm, question, loader, win, lose, template";

    public static void Register(GameEngine engine)
    {
        if (!DeveloperAccess.IsEnabled(engine)) return;
        var console = engine.LogConsole;
        console.RegisterCommand(Prototype, _ => MergePrototypeScene.Enter(engine));
        console.RegisterCommand(SamplePopup, args => ShowSample(engine, args.Length == 0 ? "" : args[0]));
        console.RegisterCommand(ConvertLevels, _ => new GameObject("LevelFileConverter").AddComponent<Assets.SimpleZip.Example>());
    }

    static void ShowSample(GameEngine engine, string name)
    {
        switch (name.ToLowerInvariant())
        {
            case "example": ExamplePopup.Instance.Show("An example popup."); break;
            case "info": InfoPopup.Instance.Show("Info", "A message for the player.", true); break;
            case "confirm": ConfirmPopup.Instance.Show("Confirm", "Press OK to go on.", true, null); break;
            case "question": QuestionPopup.Instance.Show("Question", "Yes or no?", true, null); break;
            case "loader": Loader.Instance.Show("Loading...", true); break;
            case "win": WinPopup.Instance.Show(1000, true); break;
            case "lose": LosePopup.Instance.Show(0, true); break;
            case "template": TemplatePopup.Instance.Show(1, "two", 3.0, true); break;
            default: engine.Log.Warning($"\"{name}\" is no sample popup; the samples are {SampleNames}."); break;
        }
    }
}
