using Utils;

namespace TolmarPlugins;

/// <summary>
/// A second popup registry that a scene may hold beside the game's <see cref="PopupManager"/>: it creates
/// popups by key type and keeps a popup stack of its own the same way, but a newer one does not replace an
/// older one, and it does not say whether a popup is up. The game's own popups never go through it.
/// </summary>
public sealed class InGamePopupController : PopupRegistry
{
    static InGamePopupController? mInstance;

    static InGamePopupController() => StaticReset.Register(static () => mInstance = null);

    /// <summary>
    /// The registry the open scenes hold, or none. The "PopupManager" resource holds no such registry, and
    /// loading it would only put a second popup manager in place of the game's, so nothing is loaded.
    /// </summary>
    public static InGamePopupController? Instance
    {
        get
        {
            if (Alive(mInstance)) return mInstance;
            return mInstance = GameEngine.Current.Find.FirstActive<InGamePopupController>();
        }
    }

    /// <summary>The current registry without finding one.</summary>
    public static InGamePopupController? Preload() => Alive(mInstance) ? mInstance : null;

    protected override void Awake()
    {
        mInstance = this;
        TakeLayout();
    }

    protected override void OnDestroy()
    {
        if (mInstance == this) mInstance = null;
    }

    /// <summary>A new copy of the first registered popup whose key type is a T under this registry's popup parent; none when no scene holds the registry.</summary>
    public static T? CreateNewInstance<T>() where T : BasePopup => Instance?.CheckInstancePopupPrebab<T>();
}
