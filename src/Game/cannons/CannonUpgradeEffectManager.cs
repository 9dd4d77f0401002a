using Ramparts.Engine.Tweens;
using Utils;

namespace GameBase;

/// <summary>
/// Two pools of a short scale-up effect: one in the world (shown when a cannon is placed) and one for the
/// interface. An effect plays for one second, then waits in its pool under its index.
/// </summary>
public sealed class CannonUpgradeEffectManager : Singleton<CannonUpgradeEffectManager>
{
    const float Duration = 1f;

    public Func<Transform, GameObject> effectPrefab = CannonLooks.UpgradeEffect;
    public Func<Transform, GameObject> effectUIPrefab = CannonLooks.UpgradeEffectUI;
    int _poolCounter;
    Dictionary<int, GameObject> _pool = new();
    Dictionary<int, GameObject> _poolUI = new();
    int _poolCounterUI;
    /// <summary>Counts the restarts, so an effect still playing at a restart never comes back into the new pools.</summary>
    int generation;

    protected override void Start() => RestartGame();

    public void Show(Vector2 pos) => Play(pos, ui: false);

    public void ShowUI(Vector2 pos) => Play(pos, ui: true);

    void Play(Vector2 pos, bool ui)
    {
        var pool = ui ? _poolUI : _pool;
        GameObject? effect = null;
        var index = -1;
        foreach (var entry in pool)
        {
            index = entry.Key;
            effect = entry.Value;
            break;
        }
        if (index >= 0) pool.Remove(index);
        if (!GameObject.Alive(effect))
        {
            effect = (ui ? effectUIPrefab : effectPrefab)(Transform);
            index = ui ? _poolCounterUI++ : _poolCounter++;
        }
        effect!.SetActive(true);
        effect.Transform.Position = pos;
        var started = generation;
        effect.Transform.ScaleTo(1f, Duration).OnComplete(() => PutBack(effect, index, ui, started));
    }

    /// <summary>An effect that finished goes idle under its index, unless a restart has emptied the pools since it began.</summary>
    void PutBack(GameObject effect, int index, bool ui, int started)
    {
        if (started != generation || !GameObject.Alive(effect)) return;
        effect.SetActive(false);
        (ui ? _poolUI : _pool)[index] = effect;
    }

    /// <summary>Empties both pools and destroys every effect, idle or playing.</summary>
    public void RestartGame()
    {
        generation++;
        _poolCounter = 0;
        _pool = new Dictionary<int, GameObject>();
        for (var i = 0; i < Transform.ChildCount; i++) GameObject.Destroy(Transform.GetChild(i).GameObject);
        _poolCounterUI = 0;
        _poolUI = new Dictionary<int, GameObject>();
    }
}
