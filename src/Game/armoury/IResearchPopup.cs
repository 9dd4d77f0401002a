namespace BaseGame;

/// <summary>What the research manager refreshes in the open research popup while a research runs and finishes.</summary>
public interface IResearchPopup
{
    /// <summary>Writes the advert skip's counter ("Skip (n/4)") into the popup's lblAdsRemain.</summary>
    void ShowAdsRemain(string text);

    /// <summary>Redraws the whole popup from the saved progress.</summary>
    void UpdateUIData();

    /// <summary>Shows the running research's name and its seconds left.</summary>
    void UpdateUIResearching(int remaining, string name);

    /// <summary>Shows that the node of <paramref name="entry"/> has reached its last level.</summary>
    void UpdateUIFinishResearch(ResearchDBModel entry);

    /// <summary>Redraws the detail panel (and hides the researching bar once no research runs).</summary>
    void UpdateUIResearchDetail();

    /// <summary>Redraws the cell of the node on floor <paramref name="floor"/> with id <paramref name="id"/>, without its lines.</summary>
    void ReloadResearchCell(int floor, int id);
}
