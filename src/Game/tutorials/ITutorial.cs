using System.Collections;
using Ramparts.Engine;

namespace BaseGame;

/// <summary>A running tutorial as its starters see it: its object under the tutorial manager and its start routine.</summary>
public interface ITutorial
{
    GameObject GameObject { get; }
    TutorialInfo Info { get; }

    /// <summary>The start: closes the hints, sends the start event, sets and saves the flag, shows the overlay, then leads into the first step.</summary>
    IEnumerator Trigger();
}
