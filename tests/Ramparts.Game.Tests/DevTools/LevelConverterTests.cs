/*
 * Runs the level converter component on real folders under the test's data directory. The
 * constructor stores the level folder's path in the settings; the converter reads compressed files
 * from its "Zip" sibling and writes plain text to its "UnZip" sibling. Tests place input with
 * Compressed, step frames through RunConverter, then check the written files and the console's
 * lines.
 */
using System.Text;
using Assets.SimpleZip;
using Pelor.Common.Utils;
using Ramparts.Engine;
using Ramparts.Engine.Diagnostics;

namespace Ramparts.Game.Tests.DevTools;

public sealed class LevelConverterTests : GameTest
{
    readonly string plain, zip, unzip;

    public LevelConverterTests()
    {
        plain = Path.Combine(DataDir, "levels", "Level");
        zip = plain + "Zip";
        unzip = plain + "UnZip";
        // Only the input folder is made here: the converter has to create the output folder
        // itself.
        Directory.CreateDirectory(zip);
        Engine.Settings.SetString(LevelFolders.SettingKey, plain);
    }

    void Compressed(string name, string text) => File.WriteAllText(Path.Combine(zip, name), StringToolbox.Base64ZipEncodeString(text));

    string Output(string name) => File.ReadAllText(Path.Combine(unzip, name), Encoding.UTF8);

    /// <summary>
    /// Each call adds a new component and gives it ten frames to finish, so a test can run the
    /// conversion repeatedly. The cap limits the unpacked text and is 1,048,576 bytes by default.
    /// </summary>
    void RunConverter(int maxTextBytes = 1 << 20)
    {
        new GameObject("Converter").AddComponent(new Example { maxTextBytes = maxTextBytes });
        Frames(10);
    }

    /// <summary>
    /// Searches the console's lines without regard to which run wrote them, so a test with several
    /// runs should look for text only the intended run can produce.
    /// </summary>
    bool Logged(LogLevel level, string part)
    {
        foreach (var (l, text) in Engine.LogConsole.Lines)
            if (l == level && text.Contains(part, StringComparison.Ordinal)) return true;
        return false;
    }

    [Fact]
    public void EveryCompressedFileIsWrittenOverAsPlainTextWithALineBreakAndMetaPathsAreSkipped()
    {
        Compressed("level1.json", "{\"wave\":1}");
        Compressed("level2.txt", "héllo\nworld");
        Compressed("level3.json.meta", "not me");
        Compressed("a.metadata", "nor me");
        Directory.CreateDirectory(unzip);
        // Longer than the new text, so leftovers would show if the file were not cut to its new
        // length.
        File.WriteAllText(Path.Combine(unzip, "level1.json"), "an older and much longer text than the new one");

        RunConverter();
        // The second run must replace the output: appending would double the text and its line
        // break.
        RunConverter();

        Assert.Equal("{\"wave\":1}\n", Output("level1.json"));
        Assert.Equal("héllo\nworld\n", Output("level2.txt"));
        Assert.Equal(new[] { "level1.json", "level2.txt" }, Directory.GetFiles(unzip).Select(Path.GetFileName).Order());
        Assert.True(Logged(LogLevel.Info, "Level files converted: 2"));
    }

    /// <summary>
    /// The names fix the order: a is done before the failure and keeps its output, b fails, and c
    /// is not reached. The 5000 characters pass the 4096-byte cap only once unpacked.
    /// </summary>
    [Fact]
    public void AFileThatDoesNotDecodeOrUnpacksPastTheCapEndsTheRunThereWithItsName()
    {
        Compressed("a-good.json", "kept");
        Compressed("b-bomb.json", new string('x', 5000));
        Compressed("c-after.json", "never reached");

        RunConverter(maxTextBytes: 4096);

        Assert.Equal("kept\n", Output("a-good.json"));
        Assert.False(File.Exists(Path.Combine(unzip, "b-bomb.json")));
        Assert.False(File.Exists(Path.Combine(unzip, "c-after.json")));
        Assert.True(Logged(LogLevel.Error, "b-bomb.json not converted (The decompressed data is larger than the limit of 4096 bytes)"));

        File.WriteAllText(Path.Combine(zip, "b-bomb.json"), "this is not base64!");
        RunConverter(maxTextBytes: 4096);
        Assert.True(Logged(LogLevel.Error, "b-bomb.json not converted (Not valid Base64"));
    }

    [Fact]
    public void WithoutItsSettingOrItsFolderNothingIsConvertedAndTheLogSaysWhy()
    {
        // Takes away the folder the constructor made while the setting still names it, so the two
        // causes are logged separately.
        Directory.Delete(zip);
        RunConverter();
        Assert.True(Logged(LogLevel.Error, $"the folder {zip} does not exist"));

        Engine.Settings.DeleteKey(LevelFolders.SettingKey);
        RunConverter();
        Assert.True(Logged(LogLevel.Error, $"the stored setting \"{LevelFolders.SettingKey}\" names no level folder"));
    }

    [Fact]
    public void PlainTextCompressesIntoTheZipFolderAndDecodesBackToItself()
    {
        Directory.CreateDirectory(plain);
        var source = Path.Combine(plain, "level9.json");
        File.WriteAllText(source, "{\"boss\":true}");
        var converter = new GameObject("Converter").AddComponent(new Example());
        // ReadString compresses one plain file into the input folder; the component's own
        // conversion then writes it back out as text within the later frames.
        converter.StartRoutine(converter.ReadString(source));
        Frames(2);

        Assert.Equal("{\"boss\":true}", StringToolbox.Base64ZipDecodeString(File.ReadAllText(Path.Combine(zip, "level9.json")).Trim()));
        Frames(10);
        Assert.Equal("{\"boss\":true}\n", Output("level9.json"));
    }

    /// <summary>
    /// Directories in the input's name are dropped, so "../../etc/passwd" still lands inside the
    /// output folder as "passwd". A name with no file part gives null.
    /// </summary>
    [Theory]
    [InlineData("level.json", "level.json")]
    [InlineData("sub/level.json", "level.json")]
    [InlineData("../../etc/passwd", "passwd")]
    [InlineData("..", null)]
    [InlineData("sub/", null)]
    public void AnOutputIsTheInputsFileNameDirectlyInsideTheOutputFolder(string input, string? expected)
    {
        var output = LevelFolders.OutputPath(unzip, Path.Combine(zip, input));
        Assert.Equal(expected == null ? null : Path.Combine(unzip, expected), output);
    }

    /// <summary>
    /// The link's own path lies in the output folder, but writing through it would change the file
    /// outside, so the name check alone is not enough.
    /// </summary>
    [Fact]
    public void ALinkStandingAtTheOutputIsRefused()
    {
        Directory.CreateDirectory(unzip);
        var outside = Path.Combine(DataDir, "outside.txt");
        File.WriteAllText(outside, "untouched");
        File.CreateSymbolicLink(Path.Combine(unzip, "level1.json"), outside);
        Compressed("level1.json", "overwrite?");

        RunConverter();

        Assert.Equal("untouched", File.ReadAllText(outside));
        Assert.True(Logged(LogLevel.Error, "its output would not lie inside"));
    }
}
