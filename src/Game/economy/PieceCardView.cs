using GameBase;
using static BaseGame.RewardItemControl;

namespace BaseGame;

/// <summary>What a piece card shows: a reward's frame and icon, its caption and amount, and the claimed mark.</summary>
public sealed class PieceCardView : Component
{
    public Image? frame, icon;
    public Text? caption, amount;
    public GameObject? claimed;

    /// <summary>Shows <paramref name="item"/>, granting nothing; a code with no look shows the empty card.</summary>
    public void Show(RewardItem item)
    {
        var looks = SpriteLooks.Shared;
        var look = RewardPreview.LookOf(item);
        if (frame != null) looks.Apply(frame, null, look?.Frame);
        if (icon != null) looks.Apply(icon, caption, look?.Icon);
        if (amount != null) amount.Value = RewardAmountText.Of(item);
    }
}
