using Newtonsoft.Json;
using Ramparts.Engine.Diagnostics;

namespace GameBase;

/// <summary>
/// Reads the configuration data files, one JSON object per asset, each over a freshly constructed asset
/// (members a file leaves out keep their constructor defaults), checks every present file against its
/// asset's rules, and hands the assets to the configuration singleton only when all of them pass.
/// </summary>
static class ConfigFiles
{
    public const string Ads = "ads.json", Items = "items.json", Quests = "quests.json", Tutorials = "tutorials.json",
        Gameplay = "gameplay.json";

    /// <summary>Every file name the folder may hold.</summary>
    public static readonly string[] Names = { Ads, Items, Quests, Tutorials, Gameplay };

    static readonly JsonSerializerSettings settings = new()
    {
        MissingMemberHandling = MissingMemberHandling.Error,
        ObjectCreationHandling = ObjectCreationHandling.Replace,
        CheckAdditionalContent = true,
    };

    /// <summary>Loads the folder into the singleton's asset fields; throws <see cref="ConfigException"/> and changes nothing on a broken file.</summary>
    public static void Load(GameConfig config, string folder, Logger log)
    {
        var ads = new AdConfig();
        var items = new ItemConfig();
        var quests = new QuestConfig();
        var tutorials = new TutorialConfig();
        var gameplay = new GameplayConfig();
        if (Read(folder, Ads, ads, log)) AdConfigCheck.Check(ads, new ConfigChecker(Ads));
        if (Read(folder, Items, items, log)) ItemConfigCheck.Check(items, new ConfigChecker(Items));
        if (Read(folder, Quests, quests, log)) QuestConfigCheck.Check(quests, new ConfigChecker(Quests));
        if (Read(folder, Tutorials, tutorials, log)) TutorialConfigCheck.Check(tutorials, new ConfigChecker(Tutorials));
        if (Read(folder, Gameplay, gameplay, log)) GameplayConfigCheck.Check(gameplay, new ConfigChecker(Gameplay));
        config.adConfig = ads;
        config.itemConfig = items;
        config.questConfig = quests;
        config.tutorialConfig = tutorials;
        config.gameplayConfig = gameplay;
    }

    /// <summary>Fills the asset from its file; false when the file does not exist.</summary>
    static bool Read(string folder, string file, object asset, Logger log)
    {
        var path = Path.Combine(folder, file);
        if (!File.Exists(path))
        {
            log.Info($"Configuration: {file} not found in {folder}; its built-in defaults apply.");
            return false;
        }
        string text;
        try { text = File.ReadAllText(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new ConfigException(file, "(file)", "cannot be read: " + e.Message, e);
        }
        if (string.IsNullOrWhiteSpace(text)) throw new ConfigException(file, "(file)", "is empty");
        try { JsonConvert.PopulateObject(text, asset, settings); }
        catch (JsonException e)
        {
            var entry = e switch
            {
                JsonReaderException r => r.Path,
                JsonSerializationException s => s.Path,
                _ => null,
            };
            throw new ConfigException(file, string.IsNullOrEmpty(entry) ? "(file)" : entry, e.Message, e);
        }
        return true;
    }
}
