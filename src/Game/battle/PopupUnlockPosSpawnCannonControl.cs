using BaseGame;
using TolmarPlugins;
using Utils;

namespace GameBase;

/// <summary>
/// The logic of the popup that unlocks a locked board position for its gem price (a price of 0 or less
/// unlocks for nothing and reads "Unlock").
/// </summary>
public sealed class PopupUnlockPosSpawnCannonControl : Singleton<PopupUnlockPosSpawnCannonControl>
{
    public const string FreeText = "Unlock";

    public GameObject? iconGemPrice;
    public Text? txtGemPrice;
    /// <summary>The unlock button, which the spawn-position tutorial points at.</summary>
    public GameObject? btnUnlock;
    int _posIndex;

    public int PosIndex => _posIndex;

    static int PriceOf(int posIndex) => GameConfig.Instance!.tutorialConfig.priceUnlockPosSpawnCannon[posIndex];

    /// <summary>Offers the position <paramref name="posIndex"/> at its price.</summary>
    public void Show(int posIndex)
    {
        _posIndex = posIndex;
        var price = PriceOf(posIndex);
        iconGemPrice?.SetActive(price > 0);
        if (txtGemPrice != null) txtGemPrice.Value = price > 0 ? Number.Format(price) : FreeText;
    }

    /// <summary>The unlock button: pays the gems, opens the position, reports it and closes the popup; without the gems it stays open.</summary>
    public void UnlockPos()
    {
        var data = DataManager.Instance!;
        if (!GemPayment.TryPay(PriceOf(_posIndex), () =>
            {
                data.UserData.CannonSpawn.CannonPos[_posIndex] = true;
                data.SaveCannonSpawn();
            })) return;
        Quest7DaysManager.Instance!.ChangeCounter(Const.QuestType.UnlockPosSpawnCannon, 1);
        QuestTutorialControl.Instance!.ChangeCounter(Const.QuestType.UnlockPosSpawnCannon, 1);
        SpawnCannonControl.Instance!.UpdateSpawnPosData();
        GetComponent<PopupController>()?.ClosePopup();
    }
}
