/*
 * Grades log lines; Logger hands the level to its sinks without filtering.
 */
namespace Ramparts.Engine.Diagnostics;

public enum LogLevel { Info, Warning, Error, Exception }
