using GameBase;
using Ramparts.Engine.Tweens;

namespace BaseGame;

/// <summary>
/// The reward card: shows a reward's frame, icon and amount, and grows in from nothing. It never grants:
/// <see cref="SetData"/> shows a card that <see cref="Payout"/> has already granted and saved, and
/// <see cref="SetDataRewardInfo"/> shows a reward that is only offered. The reward record and its codes are
/// nested here, because configuration rows reference them by this class's name.
/// </summary>
public class RewardItemControl : Component
{
    /// <summary>
    /// The code of every reward kind. Named cannons run kind by kind, six rarities each
    /// (106 + kind x 6 + rarity); attack gear is 210 + gear id, hit-point gear 250 + gear id,
    /// tech parts 300 + key (key = rarity x 10 + kind).
    /// </summary>
    public enum ItemIndex
    {
        Gem = 0,
        Gold = 1,
        KeyBossRush = 2,
        KeyGoldRush = 3,
        CraftEnergy = 4,
        ResearchPoint = 5,
        WallPoint = 6,
        MasteryPoint = 7,
        QuestPoint = 8,
        KeyZombieKing = 9,
        KeyZombieVillage = 10,
        TrailPoint = 11,
        RelicPoint = 12,
        BoosterRandom = 50,
        BoosterTomahawk = 51,
        BoosterDrone = 52,
        BoosterDrill = 53,
        ItemRandom = 90,
        CannonRandom = 99,
        CannonRandomCommon = 100,
        CannonRandomRare = 101,
        CannonRandomEpic = 102,
        CannonRandomLegendary = 103,
        CannonRandomMythic = 104,
        CannonRandomExotic = 105,
        CannonGatlingCommon = 106,
        CannonGatlingRare = 107,
        CannonGatlingEpic = 108,
        CannonGatlingLegendary = 109,
        CannonGatlingMythic = 110,
        CannonGatlingExotic = 111,
        CannonTeslaCommon = 112,
        CannonTeslaRare = 113,
        CannonTeslaEpic = 114,
        CannonTeslaLegendary = 115,
        CannonTeslaMythic = 116,
        CannonTeslaExotic = 117,
        CannonRocketCommon = 118,
        CannonRocketRare = 119,
        CannonRocketEpic = 120,
        CannonRocketLegendary = 121,
        CannonRocketMythic = 122,
        CannonRocketExotic = 123,
        CannonLaserCommon = 124,
        CannonLaserRare = 125,
        CannonLaserEpic = 126,
        CannonLaserLegendary = 127,
        CannonLaserMythic = 128,
        CannonLaserExotic = 129,
        CannonInfernoCommon = 130,
        CannonInfernoRare = 131,
        CannonInfernoEpic = 132,
        CannonInfernoLegendary = 133,
        CannonInfernoMythic = 134,
        CannonInfernoExotic = 135,
        CannonAcidCommon = 136,
        CannonAcidRare = 137,
        CannonAcidEpic = 138,
        CannonAcidLegendary = 139,
        CannonAcidMythic = 140,
        CannonAcidExotic = 141,
        CannonCryogenicCommon = 142,
        CannonCryogenicRare = 143,
        CannonCryogenicEpic = 144,
        CannonCryogenicLegendary = 145,
        CannonCryogenicMythic = 146,
        CannonCryogenicExotic = 147,
        CannonFragmentationCommon = 148,
        CannonFragmentationRare = 149,
        CannonFragmentationEpic = 150,
        CannonFragmentationLegendary = 151,
        CannonFragmentationMythic = 152,
        CannonFragmentationExotic = 153,
        CannonRailCommon = 154,
        CannonRailRare = 155,
        CannonRailEpic = 156,
        CannonRailLegendary = 157,
        CannonRailMythic = 158,
        CannonRailExotic = 159,
        CannonShockwaveCommon = 160,
        CannonShockwaveRare = 161,
        CannonShockwaveEpic = 162,
        CannonShockwaveLegendary = 163,
        CannonShockwaveMythic = 164,
        CannonShockwaveExotic = 165,
        GearRandom = 200,
        GearRandomCommon = 201,
        GearRandomRare = 202,
        GearRandomEpic = 203,
        GearRandomLegendary = 204,
        GearRandomMythic = 205,
        GearRandomExotic = 206,
        GearAtk1 = 210,
        GearHp1 = 250,
        TechPartRandom = 299,
        TechPartIndex1 = 300,
    }

    /// <summary>The store family a reward is written into.</summary>
    public enum ItemType
    {
        Currency = 0,
        Booster = 1,
        Cannon = 2,
        Gear = 3,
        TechPart = 4,
    }

    /// <summary>One reward of a grant: its store family, its reward code and the amount.</summary>
    public sealed class RewardItem
    {
        public ItemType type;
        public ItemIndex index;
        public double value;

        /// <summary>A record of its own with the same family, code and amount; granting or previewing it leaves this one as it is.</summary>
        public RewardItem Copy() => new() { type = type, index = index, value = value };

        /// <summary>Copies of every record of <paramref name="items"/>, in order, in a new list.</summary>
        public static List<RewardItem> CopyAll(IReadOnlyList<RewardItem> items)
        {
            var list = new List<RewardItem>(items.Count);
            for (var i = 0; i < items.Count; i++) list.Add(items[i].Copy());
            return list;
        }
    }

    /// <summary>Seconds the card takes to grow to its resting scale.</summary>
    public const float GrowSeconds = 0.25f;

    public Image? frame;
    public Image? icon;
    public Text? value;
    /// <summary>The icon's caption, naming what it shows.</summary>
    public Text? iconLabel;
    /// <summary>The card's resting scale, 0 until it is first filled.</summary>
    public float _initScale;

    /// <summary>Shows a granted card and grows it after <paramref name="delay"/> seconds.</summary>
    public void SetData(GrantedReward card, float delay)
    {
        KeepInitScale();
        if (card.Look is { } look) Show(look);
        Finish(card.Item, delay);
    }

    /// <summary>Shows an offered reward as <see cref="SetData"/> shows a granted one.</summary>
    public void SetDataRewardInfo(RewardItem item, float delay)
    {
        KeepInitScale();
        if (RewardPreview.LookOf(item) is { } look) Show(look);
        Finish(item, delay);
    }

    /// <summary>Sets the icon alone.</summary>
    public void SetIconForRwInfo(string sprite)
    {
        if (icon != null) SpriteLooks.Shared.Apply(icon, iconLabel, sprite);
    }

    void KeepInitScale()
    {
        if (_initScale == 0f) _initScale = Transform.LocalScale.X;
    }

    void Show(RewardCardLook look)
    {
        var looks = SpriteLooks.Shared;
        if (frame != null) looks.Apply(frame, null, look.Frame);
        if (icon != null) looks.Apply(icon, iconLabel, look.Icon);
    }

    void Finish(RewardItem item, float delay)
    {
        if (value != null) value.Value = RewardAmountText.Of(item);
        Transform.LocalScale = Vector2.Zero;
        var grow = new ScaleTween(Transform, new Vector2(_initScale), GrowSeconds);
        if (delay <= 0f) Engine.Tweens().Add(grow);
        else Engine.Tweens().Sequence(GameObject).AppendInterval(delay).Append(grow);
    }
}
