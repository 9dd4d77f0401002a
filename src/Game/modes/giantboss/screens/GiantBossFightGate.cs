namespace BaseGame;

/// <summary>
/// What the event's screens check before a join or a payment: a fight must be able to start, so that nothing is paid
/// for a fight that would not be fought. A refusal is shown to the player as a message.
/// </summary>
public static class GiantBossFightGate
{
    public const string NoBoss = "No boss to fight in this league yet.";
    public const string Busy = "Finish the current battle first.";

    /// <summary>The message that refuses the fight, or none when it may start.</summary>
    public static string? Refusal()
    {
        if (!BossGiantEventManager.Instance!.HasBossToFight) return NoBoss;
        if (!BossGiantPlayController.Instance!.CanStart) return Busy;
        return null;
    }

    /// <summary>True when the fight may start; otherwise the refusal is shown and false answered.</summary>
    public static bool Allows()
    {
        var refusal = Refusal();
        if (refusal == null) return true;
        GameBase.ToastManager.Instance!.Show(refusal);
        return false;
    }
}
