namespace Ramparts.Engine.Diagnostics;

/// <summary>Log lines with a level, sent to every sink (the console output, the in-game log console).</summary>
public sealed class Logger
{
    readonly List<Action<LogLevel, string>> sinks = new();

    public void AddSink(Action<LogLevel, string> sink) => sinks.Add(sink);

    public void Write(LogLevel level, string message)
    {
        foreach (var s in sinks)
        {
            try { s(level, message); }
            catch (Exception) { /* a failing sink must not stop the game */ }
        }
    }

    public void Info(string message) => Write(LogLevel.Info, message);
    public void Warning(string message) => Write(LogLevel.Warning, message);
    public void Error(string message) => Write(LogLevel.Error, message);
    public void Exception(Exception e) => Write(LogLevel.Exception, e.ToString());
}
