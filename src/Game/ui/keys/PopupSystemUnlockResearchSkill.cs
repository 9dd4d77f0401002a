namespace TolmarPlugins;

/// <summary>The key type of the popup of a finished research.</summary>
public sealed class PopupSystemUnlockResearchSkill : SingletonPopup<PopupSystemUnlockResearchSkill> { }
