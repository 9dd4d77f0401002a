using Utils;

namespace BaseGame;

/// <summary>The stage-pass widget as the battle driver uses it.</summary>
public sealed class ChapterRewardManager : Singleton<ChapterRewardManager>
{
    public int updateCount;

    /// <summary>Redraws the widget from the campaign record and recomputes its badges.</summary>
    public void UpdateData() => updateCount++;
}
