using System.Collections;
using System.Globalization;
using Utils;

namespace GameBase;

/// <summary>
/// Connects the game to the remote configuration: registers the defaults, fetches and activates values,
/// listens for real-time updates and applies the keys it knows to <see cref="config"/>. It also carries the
/// player's test case, which picks a built-in spawn-time table; a pinned test case stops all applying.
/// Every remote value is checked whole before it replaces anything; a bad key is logged and skipped.
/// </summary>
public sealed class FirebaseRemoteConfigManager : Singleton<FirebaseRemoteConfigManager>
{
    const string TestCaseProperty = "testcase";
    const string TestCaseEvent = "remote_config_data";
    const string TestCaseParameter = "test_case";
    /// <summary>The range of a spawn-time cell: a step of at least one, and far from overflowing the spawn-level sums.</summary>
    public const int MinSpawnTime = 1, MaxSpawnTime = 100_000;

    public FirebaseConfig config { get; } = new();
    /// <summary>The player's current test case.</summary>
    public int testCase { get; private set; }
    bool isFixed;
    EventHandler<ConfigUpdateEventArgs>? updateHandler;

    static RemoteConfigService Service => RemoteConfigService.Current;

    protected override void Start() => StartRoutine(IEStart());

    public override void OnDestroyed()
    {
        DisableAutoFetch();
        base.OnDestroyed();
    }

    /// <summary>Waits for the player data and the analytics start-up, reports the test case, then sets the defaults and fetches.</summary>
    IEnumerator IEStart()
    {
        while (DataManager.Instance!.UserData == null || !FireBaseManager.Instance!.isInit)
            yield return WaitForEndOfFrame.Instance;
        testCase = DataManager.Instance!.UserData.UserProperty.test_case;
        var text = testCase.ToString(CultureInfo.InvariantCulture);
        FireBaseManager.Instance!.SetUserProperty(TestCaseProperty, text);
        FireBaseManager.Instance!.LogEvent(TestCaseEvent, TestCaseParameter, text);
        Engine.Log.Info("FirebaseRemoteConfig - TestCase - " + text);
        AnalyticsService.Current.CheckAndFixDependenciesAsync().ContinueOnMainThread(t =>
        {
            var status = t.IsCompletedSuccessfully ? t.Result : DependencyStatus.UnavailableOther;
            if (status == DependencyStatus.Available) InitializeFirebase();
            else Engine.Log.Error("Could not resolve all Firebase dependencies: " + status);
        });
        EnableAutoFetch();
    }

    /// <summary>Registers the default values, then fetches.</summary>
    public void InitializeFirebase() =>
        Service.SetDefaultsAsync(RemoteConfigDefaults.Build(config)).ContinueOnMainThread(_ =>
        {
            Engine.Log.Info("RemoteConfig configured and ready!");
            FetchDataAsync();
        });

    /// <summary>Fetches fresh values; the task ends once the fetch is handled (activation may still follow).</summary>
    public Task FetchDataAsync()
    {
        var handled = new TaskCompletionSource();
        Service.FetchAsync(TimeSpan.Zero).ContinueOnMainThread(t =>
        {
            try { FetchComplete(t); }
            finally { handled.SetResult(); }
        });
        return handled.Task;
    }

    void FetchComplete(Task fetch)
    {
        if (fetch.IsCanceled) Engine.Log.Info("Fetch canceled.");
        else if (fetch.IsFaulted) Engine.Log.Info("Fetch encountered an error.");
        else Engine.Log.Info("Fetch completed successfully!");
        _ = fetch.Exception; // observed here, so a failed fetch is not reported again as unobserved
        var info = Service.Info;
        switch (info.LastFetchStatus)
        {
            case FetchStatus.Success:
                Service.ActivateAsync().ContinueOnMainThread(_ =>
                {
                    LogLoaded();
                    UpdateGame(Service.Keys);
                });
                break;
            case FetchStatus.Failure when info.LastFetchFailureReason == FetchFailureReason.Throttled:
                Engine.Log.Info("Fetch throttled until " + FormatTime(info.ThrottledEndTime));
                break;
            case FetchStatus.Failure when info.LastFetchFailureReason == FetchFailureReason.Error:
                Engine.Log.Info("Fetch failed for unknown reason");
                break;
            case FetchStatus.Pending:
                Engine.Log.Info("Latest Fetch call still pending.");
                break;
        }
    }

    /// <summary>A real-time update: activates the new values, then applies the updated keys.</summary>
    public void ConfigUpdateListenerEventHandler(object? sender, ConfigUpdateEventArgs args) =>
        Engine.MainThread.Post(() =>
        {
            if (args.Error != ConfigUpdateError.None)
            {
                Engine.Log.Error("Error occurred while listening: " + args.Error);
                return;
            }
            Engine.Log.Info("Auto-fetch has received a new config. Updated keys: " + string.Join(", ", args.UpdatedKeys));
            Service.ActivateAsync().ContinueOnMainThread(_ =>
            {
                LogLoaded();
                UpdateGame(args.UpdatedKeys);
            });
        });

    public void EnableAutoFetch()
    {
        Engine.Log.Info("Enabling auto-fetch: " + Service.MinimumFetchIntervalMs.ToString(CultureInfo.InvariantCulture));
        updateHandler ??= ConfigUpdateListenerEventHandler;
        Service.OnConfigUpdate -= updateHandler;
        Service.OnConfigUpdate += updateHandler;
    }

    public void DisableAutoFetch()
    {
        Engine.Log.Info("Disabling auto-fetch:");
        if (updateHandler != null) Service.OnConfigUpdate -= updateHandler;
    }

    /// <summary>
    /// Applies the given keys in order; a key the service does not know is passed over, and a key whose value
    /// does not check out whole is logged and skipped without touching anything. A pinned test case applies nothing.
    /// </summary>
    public void UpdateGame(IReadOnlyList<string> keys)
    {
        if (isFixed) return;
        foreach (var key in keys)
        {
            if (!Service.HasKey(key)) continue;
            var error = ApplyKey(key, Service.GetValue(key));
            if (error != null) Engine.Log.Warning($"Remote configuration key \"{key}\" skipped: {error}.");
        }
    }

    string? ApplyKey(string key, ConfigValue value)
    {
        if (key.StartsWith(RemoteConfigDefaults.InitHpIndexed, StringComparison.Ordinal))
            return ApplyIndexed(config.initHPEnemy, key[RemoteConfigDefaults.InitHpIndexed.Length..], value);
        if (key.StartsWith(RemoteConfigDefaults.IncreaseHpIndexed, StringComparison.Ordinal))
            return ApplyIndexed(config.increaseHPEnemy, key[RemoteConfigDefaults.IncreaseHpIndexed.Length..], value);
        string? error;
        switch (key)
        {
            case nameof(FirebaseRemoteConfigKey.caseTest):
                error = RemoteValueParser.Integer(value, out var caseValue);
                if (error == null) ApplyRemoteTestCase(caseValue);
                return error;
            case nameof(FirebaseRemoteConfigKey._initHP):
                return ApplyList(ref config.initHPEnemy, value);
            case nameof(FirebaseRemoteConfigKey._increaseHP):
                return ApplyList(ref config.increaseHPEnemy, value);
            case nameof(FirebaseRemoteConfigKey._initATK):
                return ApplyList(ref config.initAtkEnemy, value);
            case nameof(FirebaseRemoteConfigKey._increaseATK):
                return ApplyList(ref config.increaseAtkEnemy, value);
            case nameof(FirebaseRemoteConfigKey.spawnTimes):
                return ApplySpawnTimes(value.StringValue);
            case nameof(FirebaseRemoteConfigKey.questType):
                error = RemoteValueParser.Integer(value, out var questType);
                if (error == null) config.questType = questType;
                return error;
            default:
                return null;
        }
    }

    /// <summary>Replaces <paramref name="target"/> with the value's list of numbers when the whole list reads.</summary>
    static string? ApplyList(ref double[] target, ConfigValue value)
    {
        var error = RemoteValueParser.Doubles(value.StringValue, out var list);
        if (error == null) target = list;
        return error;
    }

    static string? ApplyIndexed(double[] target, string indexText, ConfigValue value)
    {
        if (!int.TryParse(indexText, NumberStyles.Integer, CultureInfo.InvariantCulture, out var i))
            return $"the index \"{indexText}\" is not a whole number";
        if (i < 0 || i >= target.Length) return $"the index {i} is outside 0 to {target.Length - 1}";
        if (!value.TryGetDouble(out var d)) return $"\"{value.StringValue}\" is not a number";
        target[i] = d;
        return null;
    }

    /// <summary>
    /// Overwrites the cells of the current table row by row; extra numbers are ignored. Too few numbers, or a
    /// cell outside <see cref="MinSpawnTime"/> to <see cref="MaxSpawnTime"/>, change nothing.
    /// </summary>
    string? ApplySpawnTimes(string text)
    {
        var error = RemoteValueParser.Integers(text, out var numbers);
        if (error != null) return error;
        var table = config.spawnTimes;
        var cells = 0;
        foreach (var row in table) cells += row.Length;
        if (numbers.Length < cells) return $"{numbers.Length} numbers given, the table has {cells} cells";
        for (var i = 0; i < cells; i++)
            if (numbers[i] < MinSpawnTime || numbers[i] > MaxSpawnTime)
                return $"number {i + 1} ({numbers[i]}) is outside {MinSpawnTime} to {MaxSpawnTime}";
        var n = 0;
        foreach (var row in table)
            for (var c = 0; c < row.Length; c++) row[c] = numbers[n++];
        SpawnCannonControl.Instance!.CalLevelSpawn();
        return null;
    }

    void ApplyRemoteTestCase(int value)
    {
        StoreTestCase(value);
        if (SpawnTimeTables.ForRemoteCase(value) is { } table) config.spawnTimes = table;
    }

    /// <summary>Pins a test case: stores and reports it, loads its table, and stops every later apply for the life of this manager.</summary>
    public void SetTestCase(int caseIndex)
    {
        isFixed = true;
        StoreTestCase(caseIndex);
        if (SpawnTimeTables.ForPinnedCase(caseIndex) is { } table) config.spawnTimes = table;
    }

    void StoreTestCase(int value)
    {
        testCase = value;
        var data = DataManager.Instance!;
        if (data.UserData != null)
        {
            data.UserData.UserProperty.test_case = value;
            data.SaveUserProperty();
        }
        FireBaseManager.Instance!.SetUserProperty(TestCaseProperty, value.ToString(CultureInfo.InvariantCulture));
    }

    void LogLoaded() =>
        Engine.Log.Info("Remote data loaded and ready (last fetch time " + FormatTime(Service.Info.FetchTime) + ").");

    static string FormatTime(DateTimeOffset time) => time.ToString("yyyy-MM-dd HH:mm:ss 'UTC'", CultureInfo.InvariantCulture);
}
