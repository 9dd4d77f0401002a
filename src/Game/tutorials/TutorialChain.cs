namespace BaseGame;

/// <summary>
/// The scripted tutorials of the fixed chain that the game holds, in the order the manager walks them, each
/// named by its analytics name. A tutorial joins the list when its script is built. The splash scene's
/// start-over rule asks whether the claim-quest tutorial is in it: until it is, nothing can ever set that
/// tutorial's flag, and the rule would wipe every player who bought a cannon.
/// </summary>
public static class TutorialChain
{
    public const string ClaimQuest = "claim_quest";

    static readonly string[] Built = [];

    /// <summary>Whether the tutorial of that analytics name is part of the chain.</summary>
    public static bool Holds(string name) => Array.IndexOf(Built, name) >= 0;
}
