using System.Collections;
using GameBase;
using Ramparts.Engine.Tweens;
using static BaseGame.RewardItemControl;
using Utils;

namespace BaseGame;

/// <summary>
/// One card slot of the chapter-win popup. Its piece is rolled and written into the player's data when the
/// popup opens (<see cref="Roll"/>, <see cref="ClaimItem"/>); the spin afterwards only shows: ten quick
/// random looks, then the piece already won with its "claimed" mark, so leaving mid-spin loses nothing.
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

    /// <summary>Writes the slot's pieces into the player's data: a cannon, a tech part, or an attack or hit-point gear.</summary>
    public void ClaimItem()
    {
        var data = DataManager.Instance!;
        var user = data.UserData;
        var pieces = RewardGrant.Whole(_rwItem.value);
        switch (_rwItem.type)
        {
            case ItemType.Cannon when RewardRoll.Cannon(_rwItem, out var cannon):
                var owned = user.CannonData.CannonData[cannon];
                owned.Piece = SavedCount.Add(owned.Piece, pieces);
                data.SaveCannonData();
                CannonPanelControl.Instance!.ReloadData();
                break;
            case ItemType.TechPart when RewardRoll.TechPart(_rwItem, out var key):
                var part = user.TechPartData.TechPartData[key];
                part.Piece = SavedCount.Add(part.Piece, pieces);
                data.SaveTechPartData();
                CannonPanelControl.Instance!.ReloadData();
                break;
            case ItemType.Gear when RewardRoll.Gear(_rwItem, out var type, out var id):
                var gear = (type == Const.GearType.Hp ? user.GearData.GearHp : user.GearData.GearAtk)[id];
                gear.Piece = SavedCount.Add(gear.Piece, pieces);
                data.SaveGearData();
                GearManager.Instance!.UpdateGearAtkData();
                break;
        }
    }
}
