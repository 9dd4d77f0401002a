using Ramparts.Engine.Tweens;
using static BaseGame.RewardItemControl;

namespace BaseGame;

/// <summary>One card of the offline reward: a random piece, shown growing in; nothing is granted until the reward popup pays it.</summary>
public sealed class OfflineRewardItemControl : Component
{
    public const float GrowSeconds = 0.2f;

    public RewardItem rwItem = new();
    public PieceCardView? view;

    /// <summary>Rolls the card's piece and shows it, growing from nothing after <paramref name="showDelay"/> seconds.</summary>
    public void RandomData(float showDelay)
    {
        rwItem = RandomPieceCard.Roll();
        view?.Show(rwItem);
        Transform.LocalScale = Vector2.Zero;
        var grow = new ScaleTween(Transform, Vector2.One, GrowSeconds);
        if (showDelay <= 0f) Engine.Tweens().Add(grow);
        else Engine.Tweens().Sequence(GameObject).AppendInterval(showDelay).Append(grow);
    }
}
