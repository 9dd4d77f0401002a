using System.Collections;

namespace BaseGame;

/// <summary>A tutorial as its starters see it: a fresh instance under the tutorial manager, and its start routine.</summary>
public interface ITutorial
{
    /// <summary>The start: closes the hints, sends the start event, sets and saves the flag, shows the overlay, then leads into the first step.</summary>
    IEnumerator Trigger();
}
