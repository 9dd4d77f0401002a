namespace BaseGame;

/// <summary>The two sprites a reward card shows: its frame and its icon.</summary>
public readonly record struct RewardCardLook(string Frame, string Icon);
