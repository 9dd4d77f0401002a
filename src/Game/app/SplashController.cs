using System.Collections;
using System.Globalization;
using BaseGame;

namespace GameBase;

/// <summary>
/// Drives the splash scene: starts the service wrappers once per process, loads the player's data,
/// starts over a player who bought cannons before the claim-quest tutorial began (once the tutorial chain
/// holds that tutorial, and only on a tutorial record read whole), and fills the loading bar while the
/// home scene loads.
/// </summary>
public sealed class SplashController : Component
{
    public Slider loadingSlider = null!;
    public Text textLoading = null!;
    float _loadingValue;
    SceneLoadOperation? _loadSceneProgress;
    bool _dataLoaded;

    protected override void Awake() => Engine.Time.TargetFrameRate = 60;

    protected override void Start()
    {
        Engine.Time.TimeScale = 1;
        if (!DataManager.SplashInit)
        {
            DataManager.SplashInit = true;
            AdsManager.Instance!.Initialize();
            FireBaseManager.Instance!.Initialize();
        }
        if (!DataManager.ShowCheat) Engine.LogConsole.Visible = false;
        StartRoutine(LoadData());
    }

    /// <summary>Waits for the end of three frames, then loads the data and applies the start-over rule.</summary>
    public IEnumerator LoadData()
    {
        yield return WaitForEndOfFrame.Instance;
        yield return WaitForEndOfFrame.Instance;
        yield return WaitForEndOfFrame.Instance;
        _loadSceneProgress = null;
        _loadingValue = 5;
        _dataLoaded = false;
        var data = DataManager.Instance!;
        if (!data.LoadRemoteData()) data.LoadLocalData();
        SoundManager.Instance?.ApplySettings(data.UserData.Setting);
        _dataLoaded = true;
        if (TutorialChain.Holds(TutorialChain.ClaimQuest) && StartOverRule.Applies(data.UserData, data.TutorialRead)) ClearData();
    }

    /// <summary>Wipes the saved data (once the record files are kept aside) and loads the splash scene again.</summary>
    public void ClearData()
    {
        if (DataManager.Instance!.ClearData()) Engine.Scenes.LoadScene(GameBoot.SplashScene);
    }

    protected override void Update()
    {
        if (_loadingValue < 90) _loadingValue += Engine.Time.DeltaTime * 50;
        else if (_dataLoaded)
        {
            if (_loadSceneProgress == null) _loadSceneProgress = Engine.Scenes.LoadSceneAsync(GameBoot.HomeScene);
            else _loadingValue = 90 + 10 * _loadSceneProgress.Progress;
        }
        loadingSlider.Value = _loadingValue;
        textLoading.Value = _loadingValue.ToString("0.00", CultureInfo.InvariantCulture) + "%";
    }
}
