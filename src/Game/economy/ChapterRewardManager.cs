using Utils;

namespace BaseGame;

/// <summary>The stage-pass widget as the battle driver uses it.</summary>
public sealed class ChapterRewardManager : Singleton<ChapterRewardManager>
{
    /// <summary>A seam that does nothing: the stage-pass widget is not built yet, so there is nothing to redraw.</summary>
    public void UpdateData() { }
}
