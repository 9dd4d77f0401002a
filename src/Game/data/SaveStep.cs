namespace GameBase;

/// <summary>
/// A step whose changes of the player's records reach the disk together: every record written or queued
/// while it runs, and every record the save pump still has flagged when it ends, is written in one batch
/// through the save folder's journal before the step returns. A stop at any moment keeps the whole step or
/// none of it: a batch cut short is finished from the journal at the next start, before any record is read.
/// Steps nest; an inner step joins the outer one, which alone writes. Every grant runs as one step with its
/// price, so what the player paid for or won is saved with the payment.
/// </summary>
public static class SaveStep
{
    /// <summary>The journal's file in the save folder.</summary>
    public const string JournalName = "save-step.journal";

    /// <summary>
    /// Runs <paramref name="change"/> as one step and answers whether all it changed is on disk (an inner
    /// step: true; no save folder: false). The step is written even when the change throws, so the disk
    /// keeps what the game holds.
    /// </summary>
    public static bool Run(Action change)
    {
        var engine = GameEngine.Current;
        if (engine.DataPath == null)
        {
            change();
            return false;
        }
        var files = engine.Files;
        var outer = !files.InBatch;
        files.BeginBatch(Path.Combine(engine.DataPath, JournalName));
        bool saved;
        try { change(); }
        finally
        {
            try
            {
                if (outer) DataManager.InScene?.SavePendingNow();
            }
            finally { saved = files.EndBatch(); }
        }
        return saved;
    }

    /// <summary>Finishes a step that a stop cut short; run at load, before any record is read.</summary>
    public static void Recover()
    {
        var engine = GameEngine.Current;
        if (engine.DataPath == null) return;
        try { engine.Files.RecoverBatch(Path.Combine(engine.DataPath, JournalName)); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            engine.Log.Error($"A save cut short could not be finished ({e.Message}); it is tried again at the next start.");
        }
    }
}
