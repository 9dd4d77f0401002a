using System.Globalization;
using GameBase;
using TolmarPlugins;
using Utils;
using static GameBase.GamePlayController;

namespace BaseGame;

/// <summary>
/// The level picker of a dungeon battle (<see cref="modeRunning"/>: the four-wall or the no-wall dungeon): a
/// level from 1 up to the last boss stage passed over ten and the saved boss-rush level, with the gems it pays
/// and the boss-rush tries. A play with a boss-rush key starts the run; with none, a watched advert turns one of
/// today's boss-rush advert tries into a key and starts it. With no level open yet, play stays hidden and the
/// picker says what opens the first level.
/// </summary>
public sealed class PopupDungeonController : Component
{
    public Text? txtLevel, txtReward, txtRemaining, txtLocked;
    public GameObject? btnPrev, btnNext, iconKey, btnPlay, iconAd, btnPlayAd;
    /// <summary>Which dungeon this picker starts: <see cref="ModeRunning.Wall4"/> or <see cref="ModeRunning.NonWall"/>.</summary>
    public ModeRunning modeRunning;
    public int _level;
    public float _reward;

    readonly Action playCallback;

    public const string LockedMessage = "Reach stage 1-11 to open the first level.";

    static UserData Data => DataManager.Instance!.UserData;
    static int Highest => DungeonBattleLevels.Highest(Data.Campaign.StageHighest, Data.Dungeon.BossRushLevel);

    public PopupDungeonController() => playCallback = PlayCallback;

    public void Show() => GameObject.SetActive(true);

    /// <summary>Each time the picker shows: the highest open level, with the tries of today.</summary>
    protected override void OnEnable()
    {
        _level = Highest;
        UpdateUIData();
        LoadLevel();
    }

    public void Close() => GameObject.SetActive(false);

    /// <summary>The tries as on the boss-rush card, and play only while a level is open.</summary>
    public void UpdateUIData()
    {
        DungeonTries.Show(DungeonKey.BossRush, txtRemaining, iconKey, btnPlay, iconAd, btnPlayAd, DungeonTries.AdTries(DungeonKey.BossRush) > 0);
        if (Highest >= 1) return;
        btnPlay?.SetActive(false);
        btnPlayAd?.SetActive(false);
    }

    /// <summary>The level picked (1 at the least), the gems it pays and the arrows that lead on from it.</summary>
    public void LoadLevel()
    {
        if (_level < 1) _level = 1;
        var open = Highest >= 1;
        if (txtLevel != null) txtLevel.Value = open ? string.Format(CultureInfo.InvariantCulture, "{0}", _level) : "-";
        _reward = DungeonRewardConfig.ForLevel(DungeonPanelControl.Instance!.bossRushRewardConfig, _level);
        if (txtReward != null) txtReward.Value = DungeonPanelControl.ShortText(_reward);
        txtLocked?.GameObject.SetActive(!open);
        btnPrev?.SetActive(_level > 1);
        btnNext?.SetActive(_level < Highest);
    }

    public void PrevLevel()
    {
        if (_level <= 1) return;
        _level--;
        LoadLevel();
    }

    public void NextLevel()
    {
        if (_level >= Highest) return;
        _level++;
        LoadLevel();
    }

    public void Play()
    {
        if (modeRunning == ModeRunning.NonWall) PlayNonWall();
        else if (modeRunning == ModeRunning.Wall4) PlayRelic();
    }

    public void PlayRelic() => PlayLevel(RelicPlayController.Instance!.StartGame);

    public void PlayNonWall() => PlayLevel(NonWallDungeonController.Instance!.StartGame);

    /// <summary>A level that is not open does nothing; else a key starts it, or an advert try is offered.</summary>
    void PlayLevel(Action<int> start)
    {
        if (!DungeonBattleLevels.CanPlay(_level, Data.Campaign.StageHighest, Data.Dungeon.BossRushLevel)) return;
        var level = _level;
        DungeonTries.Play(DungeonKey.BossRush, AdsManager.AdsPos.boss_rush, () => start(level), playCallback);
    }

    /// <summary>The advert was watched: one boss-rush advert try becomes a key, and the play goes on.</summary>
    public void PlayCallback()
    {
        DungeonTries.TurnAdTryIntoKey(DungeonKey.BossRush);
        Play();
    }
}
