namespace GameBase;

/// <summary>The advert wrapper: one manager for the whole process, placed in the splash scene.</summary>
public sealed class AdsManager : Component
{
    public static AdsManager? Instance { get; private set; }

    protected override void Awake()
    {
        if (Alive(Instance) && Instance != this)
        {
            GameObject.Destroy(GameObject);
            return;
        }
        Instance = this;
        GameObject.DontDestroyOnLoad(GameObject);
    }

    /// <summary>Starts the advert service.</summary>
    public void Initialize() => Engine.Log.Info("Ads: service started.");
}
