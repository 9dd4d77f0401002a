namespace TolmarPlugins.Samples;

/// <summary>Sample popup: the score of a lost game.</summary>
public sealed class LosePopup : ScorePopup<LosePopup>;
