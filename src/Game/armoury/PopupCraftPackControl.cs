using GameBase;
using static BaseGame.RewardItemControl;

namespace BaseGame;

/// <summary>The craft pack popup, opened when the board has no energy left: its advert pays craft energy, above the cap.</summary>
public sealed class PopupCraftPackControl : CraftPackPopupControl<PopupCraftPackControl>
{
    protected override AdsManager.AdsPos Placement => AdsManager.AdsPos.craft_energy;
    protected override int OffersLeft { get => Shop.CraftAdEnergyRemaining; set => Shop.CraftAdEnergyRemaining = value; }
    protected override ItemIndex AdReward => ItemIndex.CraftEnergy;
    protected override CraftPackOffer OfferOf(CraftPackSettings packs) => packs.craftPack;
}
