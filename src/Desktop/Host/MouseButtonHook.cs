using System.Globalization;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Ramparts.Desktop.Host;

/// <summary>
/// Listens to the window system's own mouse-button reports beside the window library, so that a press and
/// a release that fall within one frame both reach the game (<see cref="ButtonEvents"/>). The window
/// library does not export its button hook, so on Linux the hook's address is read from the library's
/// symbol table and checked to lie in the library's mapped code before anything is called; where that
/// cannot be done (another platform, a stripped library) nothing is installed and the caller falls back to
/// the per-frame button state.
/// </summary>
internal static unsafe class MouseButtonHook
{
    const string SetterName = "glfwSetMouseButtonCallback";
    const string AnchorName = "InitWindow";
    const int LeftButton = 0, Press = 1, Release = 0;

    static delegate* unmanaged[Cdecl]<nint, int, int, int, void> previous;

    /// <summary>The left button's events since the last frame, while the hook is installed.</summary>
    public static ButtonEvents? Events { get; private set; }

    /// <summary>Installs the hook on the open window; answers whether it did, with the reason when not.</summary>
    public static bool TryInstall(out string why)
    {
        why = "";
        if (!OperatingSystem.IsLinux() || !RuntimeInformation.ProcessArchitecture.Equals(Architecture.X64))
        {
            why = "the quick-tap hook is built for Linux x64 only";
            return false;
        }
        if (!NativeLibrary.TryLoad("raylib", typeof(Raylib).Assembly, null, out var library)
            || !NativeLibrary.TryGetExport(library, AnchorName, out var anchor))
        {
            why = "the window library could not be found";
            return false;
        }
        var mapping = MappingOf(anchor);
        if (mapping == null)
        {
            why = "the window library's file is not mapped";
            return false;
        }
        var symbols = ElfSymbols.Find(mapping.Value.path, SetterName, AnchorName);
        if (!symbols.TryGetValue(SetterName, out var setterValue) || !symbols.TryGetValue(AnchorName, out var anchorValue))
        {
            why = "the window library keeps no symbol table";
            return false;
        }
        var setter = (nint)((ulong)anchor - anchorValue + setterValue);
        if (!IsMappedCode(mapping.Value.path, setter))
        {
            why = "the button hook's address lies outside the library's code";
            return false;
        }

        Events = new ButtonEvents();
        var set = (delegate* unmanaged[Cdecl]<nint, delegate* unmanaged[Cdecl]<nint, int, int, int, void>, delegate* unmanaged[Cdecl]<nint, int, int, int, void>>)setter;
        previous = set((nint)Raylib.GetWindowHandle(), &OnButton);
        return true;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void OnButton(nint window, int button, int action, int mods)
    {
        if (button == LeftButton && (action == Press || action == Release)) Events?.Add(action == Press);
        if (previous != null) previous(window, button, action, mods);
    }

    /// <summary>The mapped file holding the address, from the process's memory map.</summary>
    static (string path, ulong start)? MappingOf(nint address)
    {
        foreach (var m in Mappings())
            if ((ulong)address >= m.start && (ulong)address < m.end) return (m.path, m.start);
        return null;
    }

    static bool IsMappedCode(string path, nint address)
    {
        foreach (var m in Mappings())
            if (m.path == path && m.executable && (ulong)address >= m.start && (ulong)address < m.end) return true;
        return false;
    }

    static IEnumerable<(ulong start, ulong end, bool executable, string path)> Mappings()
    {
        string[] lines;
        try { lines = File.ReadAllLines("/proc/self/maps"); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { yield break; }
        foreach (var line in lines)
        {
            // "start-end perms offset dev inode   path"
            var parts = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
            if (parts.Length < 6 || !parts[5].StartsWith('/')) continue;
            var range = parts[0].Split('-');
            if (range.Length != 2
                || !ulong.TryParse(range[0], NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var start)
                || !ulong.TryParse(range[1], NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var end)) continue;
            yield return (start, end, parts[1].Contains('x'), parts[5].Trim());
        }
    }
}
