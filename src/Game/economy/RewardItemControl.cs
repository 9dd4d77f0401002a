namespace BaseGame;

/// <summary>
/// The reward card. This file holds only the class shell; the reward record and its codes are nested
/// types in their own files, because configuration rows reference them.
/// </summary>
public partial class RewardItemControl : Component
{
}
