using System.Runtime.InteropServices;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Ramparts.Desktop.Audio;

/// <summary>
/// Opens the sound device. Where there is none, the sound library underneath prints some forty lines of its
/// own search to the error stream; on Linux these are held back while the device opens and, when it does not,
/// summed up in the one reason the caller reports. When the device opens, anything held back is passed on.
/// </summary>
internal static class AudioDeviceStart
{
    const int ErrorStream = 2;

    /// <summary>Opens the device; answers whether it is ready, with the reason when not.</summary>
    public static bool TryOpen(out string why)
    {
        why = "";
        var held = OperatingSystem.IsLinux() ? HoldErrors() : null;
        // The window library's own warning about the device is the caller's one line.
        SetTraceLogLevel(TraceLogLevel.Error);
        InitAudioDevice();
        SetTraceLogLevel(TraceLogLevel.Warning);
        var ready = IsAudioDeviceReady();
        var text = held?.Release() ?? "";
        if (ready)
        {
            if (text.Length > 0) Console.Error.Write(text);
            return true;
        }
        why = Reason(text);
        return false;
    }

    /// <summary>The one reason in what the library printed while it looked for a device.</summary>
    internal static string Reason(string printed)
    {
        if (printed.Contains("cannot find card", StringComparison.Ordinal)) return "no sound card was found";
        if (printed.Contains("Connection refused", StringComparison.Ordinal)) return "the sound server refused the connection";
        var lines = printed.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        return lines.Length > 0 ? "the sound library said: " + lines[^1] : "the sound library found no playback device";
    }

    static HeldErrors? HoldErrors()
    {
        try { return HeldErrors.Start(); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or DllNotFoundException or EntryPointNotFoundException) { return null; }
    }

    /// <summary>The error stream sent to a temporary file until released, then put back.</summary>
    sealed class HeldErrors
    {
        readonly int saved;
        readonly string path;
        readonly FileStream file;

        HeldErrors(int saved, string path, FileStream file)
        {
            this.saved = saved;
            this.path = path;
            this.file = file;
        }

        public static HeldErrors? Start()
        {
            var path = Path.GetTempFileName();
            var file = new FileStream(path, FileMode.Open, FileAccess.ReadWrite);
            var saved = dup(ErrorStream);
            if (saved < 0 || dup2((int)file.SafeFileHandle.DangerousGetHandle(), ErrorStream) < 0)
            {
                if (saved >= 0) close(saved);
                file.Dispose();
                File.Delete(path);
                return null;
            }
            return new HeldErrors(saved, path, file);
        }

        public string Release()
        {
            dup2(saved, ErrorStream);
            close(saved);
            file.Dispose();
            try { return File.ReadAllText(path); }
            finally { File.Delete(path); }
        }
    }

    [DllImport("libc", SetLastError = true)]
    static extern int dup(int fd);

    [DllImport("libc", SetLastError = true)]
    static extern int dup2(int from, int to);

    [DllImport("libc", SetLastError = true)]
    static extern int close(int fd);
}
