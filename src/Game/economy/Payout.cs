using GameBase;
using Utils;
using static BaseGame.RewardItemControl;

namespace BaseGame;

/// <summary>
/// The one way a list of rewards reaches the player. The list is checked first: one naming something the game
/// cannot grant is refused before anything is paid, and the player is told. Then, as one save step, the price
/// is paid, every card of the list is written into the player's data (a random entry rolled into the cards it
/// becomes) and all of it is saved together, before anything shows. What shows the rewards afterwards (the
/// reward popup, the wheel's turn, a card's reveal, flying icons, a "Claim" press) only shows what was granted:
/// a reward is granted at the press, whatever happens after.
/// </summary>
public static class Payout
{
    public const string RefusedToast = "This reward cannot be granted.";

    /// <summary>
    /// Pays with <paramref name="pay"/> and grants <paramref name="rewards"/> in one save step; answers the cards
    /// granted, in order, or none when the list was refused (nothing paid). With <paramref name="redrawPieces"/>
    /// false the caller redraws the collection screens itself.
    /// </summary>
    public static IReadOnlyList<GrantedReward>? Grant(IReadOnlyList<RewardItem> rewards, Action? pay = null, bool redrawPieces = true)
    {
        foreach (var item in rewards)
        {
            if (RewardRoll.IsKnown(item)) continue;
            GameEngine.Current.Log.Error($"Reward code {(int)item.index} of family {item.type} names nothing to grant; the list is refused and nothing is paid.");
            ToastManager.Instance!.Show(RefusedToast);
            return null;
        }
        var cards = new List<GrantedReward>(RewardCards.Count(rewards));
        var redraw = RewardRedraw.None;
        SaveStep.Run(() =>
        {
            pay?.Invoke();
            foreach (var entry in rewards)
            {
                if (!RewardCards.Expands(entry))
                {
                    cards.Add(new GrantedReward(entry, RewardGrant.Apply(entry, ref redraw)));
                    continue;
                }
                for (var j = RewardCards.CardsOf(entry); j > 0; j--)
                {
                    var unit = RewardCards.Unit(entry);
                    cards.Add(new GrantedReward(unit, RewardGrant.Apply(unit, ref redraw)));
                }
            }
        });
        RewardRedraws.Run(redrawPieces ? redraw : redraw & ~RewardRedraw.Pieces);
        return cards;
    }

    /// <summary>As <see cref="Grant"/>, then shows the cards in a new reward popup, which runs <paramref name="onClose"/> when the player closes it. Answers whether the list was granted.</summary>
    public static bool GrantAndShow(IReadOnlyList<RewardItem> rewards, Action? pay = null, Action? onClose = null)
    {
        var cards = Grant(rewards, pay);
        if (cards == null) return false;
        HomeUIController.Instance!.ShowRewardItem(cards, onClose);
        return true;
    }
}
