using static BaseGame.RewardItemControl;

namespace BaseGame;

/// <summary>One card of a granted reward list: the record as it was granted (its roll written in where the record keeps it) and the look of what it gave.</summary>
public readonly record struct GrantedReward(RewardItem Item, RewardCardLook? Look);
