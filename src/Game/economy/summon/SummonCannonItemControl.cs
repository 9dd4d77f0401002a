using GameBase;
using Utils;

namespace BaseGame;

/// <summary>A cannon card: a kind drawn evenly among the ten, its rarity by the cannon summon level.</summary>
public sealed class SummonCannonItemControl : SummonItemControl
{
    protected override SummonFamily Family => SummonFamily.Cannon;

    protected override RewardCardLook RollPiece(int level, out int rarity)
    {
        var kind = Engine.Random.Range(0, RewardRoll.CannonKinds);
        rarity = RollRarity(level);
        var key = kind * RewardRoll.Rarities + rarity;
        var cannon = User.CannonData.CannonData[key];
        cannon.Piece = SavedCount.Add(cannon.Piece, 1);
        DataManager.Instance!.SaveCannonData();
        return RewardLooks.Cannon(key);
    }
}
