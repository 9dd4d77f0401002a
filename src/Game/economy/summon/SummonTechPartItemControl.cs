using GameBase;
using Utils;

namespace BaseGame;

/// <summary>A tech-part card: a kind drawn evenly among the ten, its rarity by the tech-part summon level.</summary>
public sealed class SummonTechPartItemControl : SummonItemControl
{
    protected override SummonFamily Family => SummonFamily.TechPart;

    protected override RewardCardLook RollPiece(int level, out int rarity)
    {
        var kind = Engine.Random.Range(0, RewardRoll.TechKinds);
        rarity = RollRarity(level);
        var key = rarity * RewardRoll.TechKinds + kind;
        var part = User.TechPartData.TechPartData[key];
        part.Piece = SavedCount.Add(part.Piece, 1);
        DataManager.Instance!.SaveTechPartData();
        return RewardLooks.TechPart(key);
    }
}
