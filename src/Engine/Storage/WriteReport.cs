namespace Ramparts.Engine.Storage;

/// <summary>What the background writer tells the game thread about one finished write.</summary>
internal readonly record struct WriteReport(string Path, bool KeptAside, string? Error, IWriteFailed? Failed);
