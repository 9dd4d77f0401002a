using System.Globalization;

namespace TolmarPlugins.Samples;

/// <summary>What the two score samples share: the score written in decimal, then shown.</summary>
public abstract class ScorePopup<T> : SingletonPopup<T> where T : ScorePopup<T>
{
    public Text? yourScore;

    public void Show(int yourScore, bool overlay)
    {
        if (this.yourScore != null) this.yourScore.Value = yourScore.ToString(CultureInfo.InvariantCulture);
        Show(null, overlay, null);
    }
}
