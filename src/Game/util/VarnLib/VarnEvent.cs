using Ramparts.Engine;

namespace VarnLib;

/// <summary>
/// The library's event host: one persistent object, "[VarnTimer]", that runs a list of actions every
/// frame, one every second of scaled time and one after each frame's updates. Each engine has its own
/// host and lists.
/// </summary>
public sealed class VarnEvent : Component
{
    /// <summary>What one engine holds: its host and the three action lists.</summary>
    sealed class Hosted
    {
        public VarnEvent? _this;
        public readonly List<Action> actionPerSecond = new();
        public readonly List<Action> actionPerFrame = new();
        public readonly List<Action> actionLastUpdate = new();
    }

    static readonly EngineLocal<Hosted> hosted = new(static _ => new Hosted());
    static readonly Action nothing = static () => { };

    public bool isActive;
    public float fTimeOneSecond;
    public int iOnceTime = 1;

    /// <summary>Makes the host unless one is alive.</summary>
    public static void Create()
    {
        var h = hosted.Value;
        if (Alive(h._this)) return;
        h._this = new GameObject("[VarnTimer]").AddComponent<VarnEvent>();
    }

    public static void AddActionPerSecond(Action action) => hosted.Value.actionPerSecond.Add(action);
    public static void AddActionPerFrame(Action action) => hosted.Value.actionPerFrame.Add(action);
    public static void AddActionLastFrame(Action action) => hosted.Value.actionLastUpdate.Add(action);

    public static void RemoveActionPerSecond(Action action) => RemoveLast(hosted.Value.actionPerSecond, action);
    public static void RemoveActionPerFrame(Action action) => RemoveLast(hosted.Value.actionPerFrame, action);
    public static void RemoveActionLastFrame(Action action) => RemoveLast(hosted.Value.actionLastUpdate, action);

    static void RemoveLast(List<Action> list, Action action)
    {
        var i = list.LastIndexOf(action);
        if (i >= 0) list.RemoveAt(i);
    }

    Hosted Lists => hosted.Of(Engine);

    protected override void Awake()
    {
        GameObject.DontDestroyOnLoad(GameObject);
        var h = Lists;
        h.actionPerSecond.Add(nothing);
        h.actionPerFrame.Add(nothing);
        h.actionLastUpdate.Add(nothing);
    }

    protected override void Start()
    {
        iOnceTime = 1;
        isActive = true;
    }

    protected override void Update()
    {
        fTimeOneSecond += Engine.Time.DeltaTime;
        var h = Lists;
        Run(h.actionPerFrame);
        if (isActive && fTimeOneSecond >= iOnceTime)
        {
            fTimeOneSecond = 0;
            Run(h.actionPerSecond);
        }
    }

    protected override void LateUpdate() => Run(Lists.actionLastUpdate);

    protected override void OnDestroy() => isActive = false;

    static void Run(List<Action> list)
    {
        var n = list.Count;
        for (var i = 0; i < n && i < list.Count; i++) list[i]();
    }
}
