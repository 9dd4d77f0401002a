using System.Globalization;
using GameBase;
using TolmarPlugins;
using Utils;

namespace BaseGame;

/// <summary>The zombie-king popup: the best result (deaths of the king in one run), the tries, and play; every run spends its key.</summary>
public sealed class PopupZombieKingControl : Singleton<PopupZombieKingControl>
{
    public Text? txtHighestScore, txtRemaining;
    public GameObject? iconKey, btnPlayActive, iconAd, btnPlayAdActive;
    public PopupController? controller;

    Action playCallback = null!;

    public override void OnCreated()
    {
        base.OnCreated();
        controller = GetComponent<PopupController>();
        playCallback = PlayCallback;
    }

    public void UpdateUIData()
    {
        DungeonTries.Show(DungeonKey.ZombieKing, txtRemaining, iconKey, btnPlayActive, iconAd, btnPlayAdActive,
            DungeonTries.AdTries(DungeonKey.ZombieKing) > 0);
        if (txtHighestScore != null)
            txtHighestScore.Value = DataManager.Instance!.UserData.Dungeon.ZombieKingLevel.ToString(CultureInfo.InvariantCulture);
    }

    public void Play() =>
        DungeonTries.Play(DungeonKey.ZombieKing, AdsManager.AdsPos.zombie_king, StartRun, playCallback);

    static void StartRun() => GamePlayController.Instance!.PlayDungeonZombieKing();

    /// <summary>The advert was watched: one advert try becomes a key, and the play goes on.</summary>
    public void PlayCallback()
    {
        DungeonTries.TurnAdTryIntoKey(DungeonKey.ZombieKing);
        Play();
    }

    public void Close() => controller?.ClosePopup();
}
