/*
 * Checks that ElfSymbols.Find gives a positive value for each symbol present in the shipped
 * library and leaves an absent name out of its result. Input that is no library must give an empty
 * result instead of an exception.
 */
using Ramparts.Desktop.Host;

namespace Ramparts.Game.Tests.Desktop;

public sealed class ElfSymbolsTests
{
    static string? ShippedWindowLibrary()
    {
        var path = Path.Combine(AppContext.BaseDirectory, "runtimes", "linux-x64", "native", "libraylib.so");
        return File.Exists(path) ? path : null;
    }

    /// <summary>The shipped window library keeps its button hook in its symbol table, apart from its exports.</summary>
    [Fact]
    public void TheShippedWindowLibraryNamesItsButtonHook()
    {
        var path = ShippedWindowLibrary();
        if (path == null || !OperatingSystem.IsLinux()) return;
        var found = ElfSymbols.Find(path, "glfwSetMouseButtonCallback", "InitWindow", "NoSuchFunction");
        Assert.True(found["glfwSetMouseButtonCallback"] > 0);
        Assert.True(found["InitWindow"] > 0);
        Assert.False(found.ContainsKey("NoSuchFunction"));
    }

    /// <summary>
    /// The last case starts with the ELF magic but ends a few bytes later, so recognising the magic
    /// is not enough to go on reading.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("not an ELF file at all")]
    [InlineData("\u007fELF\u0002\u0001short")]
    public void AFileThatIsNoLibraryAnswersNothing(string text)
    {
        var path = Path.GetTempFileName();
        try
        {
            File.WriteAllText(path, text);
            Assert.Empty(ElfSymbols.Find(path, "InitWindow"));
        }
        finally { File.Delete(path); }
        // A path with no file behind it answers like an unreadable file.
        Assert.Empty(ElfSymbols.Find(path + ".missing", "InitWindow"));
    }
}
