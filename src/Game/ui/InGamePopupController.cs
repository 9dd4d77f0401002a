namespace TolmarPlugins;

/// <summary>
/// A second popup registry that a scene may hold beside the game's <see cref="PopupManager"/>: it creates
/// popups by key type and keeps a popup stack of its own the same way, but a newer one does not replace an
/// older one, and it does not say whether a popup is up. The game's own popups never go through it.
/// </summary>
public sealed class InGamePopupController : PopupRegistry
{
    // The registry found or made, one per engine.
    static readonly EngineLocal<InGamePopupController?> mInstance = new(static _ => null);

    /// <summary>
    /// The registry the open scenes hold, or none. The "PopupManager" resource holds no such registry, and
    /// loading it would only put a second popup manager in place of the game's, so nothing is loaded.
    /// </summary>
    public static InGamePopupController? Instance
    {
        get
        {
            var kept = mInstance.Value;
            if (Alive(kept)) return kept;
            return mInstance.Value = GameEngine.Current.Find.FirstActive<InGamePopupController>();
        }
    }

    /// <summary>The current registry without finding one.</summary>
    public static InGamePopupController? Preload() => mInstance.Value is { } kept && Alive(kept) ? kept : null;

    protected override void Awake()
    {
        mInstance.Set(Engine, this);
        TakeLayout();
    }

    protected override void OnDestroy()
    {
        if (mInstance.Of(Engine) == this) mInstance.Set(Engine, null);
    }

    /// <summary>A new copy of the first registered popup whose key type is a T under this registry's popup parent; none when no scene holds the registry.</summary>
    public static T? CreateNewInstance<T>() where T : BasePopup => Instance?.CheckInstancePopupPrebab<T>();
}
