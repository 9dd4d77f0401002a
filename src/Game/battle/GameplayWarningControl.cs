using Utils;

namespace GameBase;

/// <summary>The warning banner before tides and bosses.</summary>
public sealed class GameplayWarningControl : Singleton<GameplayWarningControl>
{
    public int showCount;

    public void Show() => showCount++;
}
