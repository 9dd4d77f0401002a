using GameBase;
using static BaseGame.RewardItemControl;

namespace BaseGame;

/// <summary>The wall pack popup, opened when a wall level-up finds no wall point: its advert pays wall points.</summary>
public sealed class PopupWallPackControl : CraftPackPopupControl<PopupWallPackControl>
{
    protected override AdsManager.AdsPos Placement => AdsManager.AdsPos.wall_exp;
    protected override int OffersLeft { get => Shop.CraftAdWallExpRemaining; set => Shop.CraftAdWallExpRemaining = value; }
    protected override ItemIndex AdReward => ItemIndex.WallPoint;
    protected override CraftPackOffer OfferOf(CraftPackSettings packs) => packs.wallPack;
}
