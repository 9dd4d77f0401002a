namespace TolmarPlugins.Samples;

/// <summary>Sample popup: the score of a won game.</summary>
public sealed class WinPopup : ScorePopup<WinPopup>;
