using System.Globalization;
using GameBase;
using TolmarPlugins;
using Utils;

namespace BaseGame;

/// <summary>
/// The popup of a levelled run (boss rush, gold rush): the level picked between 1 and the saved level with its
/// reward, the tries, and play. A play with a key starts the run (the key is spent only by a win); with none,
/// a watched advert turns one of today's advert tries into a key and starts it.
/// </summary>
public abstract class DungeonLevelPopupControl<T> : Singleton<T> where T : DungeonLevelPopupControl<T>, new()
{
    public Text? txtLevel, txtReward, txtRemaining;
    public GameObject? btnPrev, btnNext, iconKey, btnPlay, iconAd, btnPlayAd;
    /// <summary>The level shown; 0 until the popup is first filled.</summary>
    public int _levelSelected;
    public PopupController? controller;

    Action playCallback = null!;

    protected abstract DungeonKey Mode { get; }
    protected abstract AdsManager.AdsPos Placement { get; }
    /// <summary>The highest level that may be played: the saved level not yet cleared.</summary>
    protected abstract int SavedLevel { get; }
    /// <summary>Whether the advert play button also waits for the placement's cooldown.</summary>
    protected abstract bool AdvertWaitsForCooldown { get; }
    protected abstract string RewardText(int level);
    protected abstract void StartRun(int level);

    public override void OnCreated()
    {
        base.OnCreated();
        controller = GetComponent<PopupController>();
        playCallback = PlayCallback;
    }

    /// <summary>The tries as on the card, then the level (the saved level the first time).</summary>
    public void UpdateUIData()
    {
        var adOffered = DungeonTries.AdTries(Mode) > 0
            && (!AdvertWaitsForCooldown || AdsManager.Instance!.GetAdCooldown(Placement) <= 0);
        DungeonTries.Show(Mode, txtRemaining, iconKey, btnPlay, iconAd, btnPlayAd, adOffered);
        if (_levelSelected == 0) _levelSelected = SavedLevel;
        UpdateUILevel(_levelSelected);
    }

    public void UpdateUILevel(int level)
    {
        _levelSelected = level;
        if (txtLevel != null) txtLevel.Value = string.Format(CultureInfo.InvariantCulture, "{0}", level);
        if (txtReward != null) txtReward.Value = RewardText(level);
        btnPrev?.SetActive(level > 1);
        btnNext?.SetActive(level < SavedLevel);
    }

    public void PrevLevel()
    {
        if (_levelSelected > 1) UpdateUILevel(_levelSelected - 1);
    }

    public void NextLevel()
    {
        if (_levelSelected < SavedLevel) UpdateUILevel(_levelSelected + 1);
    }

    /// <summary>Starts the picked level with a key, or offers the advert; a level above the saved one does nothing.</summary>
    public void Play()
    {
        if (_levelSelected > SavedLevel) return;
        DungeonTries.Play(Mode, Placement, StartSelected, playCallback);
    }

    void StartSelected() => StartRun(_levelSelected);

    /// <summary>The advert was watched: one advert try becomes a key, and the play goes on.</summary>
    public void PlayCallback()
    {
        DungeonTries.TurnAdTryIntoKey(Mode);
        Play();
    }

    public void Close() => controller?.ClosePopup();
}
