using Utils;

namespace GameBase;

/// <summary>A running blessing's mark under the top bar: a coloured disc with its letter and the time it has left.</summary>
public sealed class BlessingTopBarIcon : Component
{
    public Text? txtTime;

    /// <summary>Shows the icon with <paramref name="timeLeft"/> seconds written under it.</summary>
    public void Show(int timeLeft)
    {
        GameObject.SetActive(true);
        if (txtTime != null) txtTime.Value = Helper.ForMatTimeResearch(Math.Max(timeLeft, 0));
    }

    public void Hide() => GameObject.SetActive(false);
}
