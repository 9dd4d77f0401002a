using Ramparts.Engine.Audio;

namespace Ramparts.Engine;

/// <summary>How an engine is set up: its data folder, random seed, clock and audio output.</summary>
public sealed class EngineOptions
{
    /// <summary>The persistent data folder; null keeps nothing on disk (stored settings live in memory).</summary>
    public string? DataPath { get; set; }
    public int? Seed { get; set; }
    public TimeProvider Clock { get; set; } = TimeProvider.System;
    public IAudioPlayer Audio { get; set; } = new SilentAudioPlayer();
    /// <summary>Write log lines to standard output too.</summary>
    public bool LogToConsole { get; set; }
}
