using GameBase;

namespace Ramparts.Game.Tests.Scenario;

/// <summary>
/// One way the booted game pays and grants: how the player gets to it (<see cref="Setup"/>, which may write the
/// player's records and launch again on them), the press that pays, the frames from the press to the end of
/// what it shows (a later press, such as a "Claim", at <see cref="ThenAt"/>, and what the player does at every frame
/// of it, <see cref="EachFrame"/>), and what the player holds
/// (<see cref="Holdings.Of"/> unless the path reads more).
/// </summary>
public sealed record GrantPath(string Name)
{
    /// <summary>Run on each launch's new engine before the start-up, for what the path installs at boot.</summary>
    public Action? BeforeStart { get; init; }
    public Action<BootedGame> Setup { get; init; } = _ => { };
    public Action<BootedGame> Press { get; init; } = _ => { };
    /// <summary>Frames from the press to the end of its animation.</summary>
    public int Frames { get; init; }
    /// <summary>A press during the animation, <see cref="ThenAt"/> frames after the first.</summary>
    public Action<BootedGame>? Then { get; init; }
    public int ThenAt { get; init; }
    /// <summary>Run before every frame of the animation, for what the player does while it plays (the blow that fells a boss).</summary>
    public Action<BootedGame>? EachFrame { get; init; }
    public Func<string> Measure { get; init; } = Holdings.Of;
    /// <summary>
    /// The price is paid outside the game at the press (a store purchase, charged when the store's "Buy" is
    /// pressed): from then on only the whole of the goods may be found.
    /// </summary>
    public bool PaidAtPress { get; init; }

    public override string ToString() => Name;
}
