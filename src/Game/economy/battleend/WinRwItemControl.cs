using System.Collections;
using GameBase;
using Ramparts.Engine.Tweens;
using static BaseGame.RewardItemControl;

namespace BaseGame;

/// <summary>
/// One card slot of the chapter-win popup. Its piece is rolled (<see cref="Roll"/>) and granted when the popup
/// opens; the spin afterwards only shows: ten quick random looks, then the piece already won with its
/// "claimed" mark, so leaving mid-spin loses nothing.
/// </summary>
public sealed class WinRwItemControl : Component
{
    public const int SpinSteps = 10;
    public const float StepSeconds = 0.1f, SettleSeconds = 1f, ClaimedPopScale = 3f, ClaimedShrinkSeconds = 0.2f;
    static readonly WaitForSeconds StepWait = new(StepSeconds), SettleWait = new(SettleSeconds);

    public RewardItem _rwItem = new();
    public PieceCardView? view;
    public GameObject? claimed;

    /// <summary>Rolls the slot's piece as the offline cards roll theirs.</summary>
    public void Roll() => _rwItem = RandomItem();

    /// <summary>A random piece: cannon, tech part or gear with equal chance, at most Legendary, one piece.</summary>
    public static RewardItem RandomItem() => RandomPieceCard.Roll();

    /// <summary>The spin: random looks a tenth of a second apart, then the piece won, its mark popping in.</summary>
    public IEnumerator IERandomData()
    {
        claimed?.SetActive(false);
        for (var i = 0; i < SpinSteps; i++)
        {
            view?.Show(RandomItem());
            yield return StepWait;
        }
        yield return SettleWait;
        view?.Show(_rwItem);
        if (claimed == null) yield break;
        claimed.SetActive(true);
        claimed.Transform.LocalScale = new Vector2(ClaimedPopScale);
        claimed.Transform.ScaleTo(1f, ClaimedShrinkSeconds);
    }
}
