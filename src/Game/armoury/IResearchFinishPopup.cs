namespace BaseGame;

/// <summary>The popup that announces a finished research level.</summary>
public interface IResearchFinishPopup
{
    void SetResearchData(ResearchDBModel entry, ResearchDataModel node);
}
