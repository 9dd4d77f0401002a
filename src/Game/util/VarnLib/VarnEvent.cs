using Ramparts.Engine;
using Utils;

namespace VarnLib;

/// <summary>
/// The library's event host: one persistent object, "[VarnTimer]", that runs a list of actions every
/// frame, one every second of scaled time and one after each frame's updates.
/// </summary>
public sealed class VarnEvent : Component
{
    static VarnEvent? _this;
    static List<Action> actionPerSecond = new();
    static List<Action> actionPerFrame = new();
    static List<Action> actionLastUpdate = new();
    static readonly Action nothing = static () => { };

    public bool isActive;
    public float fTimeOneSecond;
    public int iOnceTime = 1;

    static VarnEvent() => StaticReset.Register(static () =>
    {
        _this = null;
        actionPerSecond = new List<Action>();
        actionPerFrame = new List<Action>();
        actionLastUpdate = new List<Action>();
    });

    /// <summary>Makes the host unless one is alive.</summary>
    public static void Create()
    {
        if (Alive(_this)) return;
        _this = new GameObject("[VarnTimer]").AddComponent<VarnEvent>();
    }

    public static void AddActionPerSecond(Action action) => actionPerSecond.Add(action);
    public static void AddActionPerFrame(Action action) => actionPerFrame.Add(action);
    public static void AddActionLastFrame(Action action) => actionLastUpdate.Add(action);

    public static void RemoveActionPerSecond(Action action) => RemoveLast(actionPerSecond, action);
    public static void RemoveActionPerFrame(Action action) => RemoveLast(actionPerFrame, action);
    public static void RemoveActionLastFrame(Action action) => RemoveLast(actionLastUpdate, action);

    static void RemoveLast(List<Action> list, Action action)
    {
        var i = list.LastIndexOf(action);
        if (i >= 0) list.RemoveAt(i);
    }

    protected override void Awake()
    {
        GameObject.DontDestroyOnLoad(GameObject);
        actionPerSecond.Add(nothing);
        actionPerFrame.Add(nothing);
        actionLastUpdate.Add(nothing);
    }

    protected override void Start()
    {
        iOnceTime = 1;
        isActive = true;
    }

    protected override void Update()
    {
        fTimeOneSecond += Engine.Time.DeltaTime;
        Run(actionPerFrame);
        if (isActive && fTimeOneSecond >= iOnceTime)
        {
            fTimeOneSecond = 0;
            Run(actionPerSecond);
        }
    }

    protected override void LateUpdate() => Run(actionLastUpdate);

    protected override void OnDestroy() => isActive = false;

    static void Run(List<Action> list)
    {
        var n = list.Count;
        for (var i = 0; i < n && i < list.Count; i++) list[i]();
    }
}
