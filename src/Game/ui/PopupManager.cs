using Utils;

namespace TolmarPlugins;

/// <summary>
/// The popup registry the game uses: found in the open scenes or made from the "PopupManager" resource, it
/// creates popups by key type and holds the shared popup stack. A newer manager replaces (and destroys) the
/// older one.
/// </summary>
public sealed class PopupManager : PopupRegistry
{
    /// <summary>The name of the resource the manager is created from when no scene holds one.</summary>
    public const string ResourceName = "PopupManager";

    static PopupManager? mInstance;

    static PopupManager() => StaticReset.Register(static () => mInstance = null);

    /// <summary>The current manager; found in the open scenes or created from the resource when there is none.</summary>
    public static PopupManager Instance
    {
        get
        {
            if (Alive(mInstance)) return mInstance!;
            var found = GameEngine.Current.Find.FirstActive<PopupManager>();
            if (found != null) return mInstance = found;
            return LoadResource<PopupManager>(ResourceName);
        }
    }

    /// <summary>The current manager without finding or creating one.</summary>
    public static PopupManager? Preload() => Alive(mInstance) ? mInstance : null;

    protected override void Awake()
    {
        if (Alive(mInstance) && mInstance != this) GameObject.Destroy(mInstance!.GameObject);
        mInstance = this;
        TakeLayout();
    }

    protected override void OnDestroy()
    {
        if (mInstance == this) mInstance = null;
    }

    /// <summary>A new copy of the first registered popup whose key type is a T, as the last child of the popup parent.</summary>
    public static T CreateNewInstance<T>() where T : BasePopup => Instance.CheckInstancePopupPrebab<T>();

    /// <summary>The popups that stand over the battle without covering it (a run's gameplay mask).</summary>
    readonly HashSet<GameObject> battleOverlays = new();

    /// <summary>True when any direct child of the popup parent is active.</summary>
    public bool HasPopupActive() => HasActiveChild(false);

    /// <summary>True when a popup other than a battle overlay is active: one that covers the battle's board.</summary>
    public bool HasPopupOverBattle() => HasActiveChild(true);

    /// <summary>
    /// True when a popup that covers the battle is active and not on its way out (one whose close was asked
    /// hides by itself a moment later); a battle overlay does not count.
    /// </summary>
    public bool HasPopupStaying()
    {
        if (parent == null) return false;
        for (var i = 0; i < parent.ChildCount; i++)
        {
            var child = parent.GetChild(i).GameObject;
            if (child.ActiveSelf && !battleOverlays.Contains(child) && child.GetComponent<PopupController>() is not { IsHidePending: true }) return true;
        }
        return false;
    }

    bool HasActiveChild(bool skipOverlays)
    {
        if (parent == null) return false;
        // Asked every frame: an index walk, since a foreach over the read-only child list boxes its enumerator.
        for (var i = 0; i < parent.ChildCount; i++)
        {
            var child = parent.GetChild(i).GameObject;
            if (child.ActiveSelf && !(skipOverlays && battleOverlays.Contains(child))) return true;
        }
        return false;
    }

    /// <summary>The topmost active popup that covers the battle (the last such child of the popup parent), or none.</summary>
    public GameObject? TopPopup()
    {
        if (parent == null) return null;
        for (var i = parent.ChildCount - 1; i >= 0; i--)
        {
            var child = parent.GetChild(i).GameObject;
            if (child.ActiveSelf && !battleOverlays.Contains(child)) return child;
        }
        return null;
    }

    /// <summary>Counts <paramref name="popup"/> as standing over the battle without covering it, while it is marked.</summary>
    public void MarkBattleOverlay(GameObject popup, bool overlay)
    {
        if (overlay) battleOverlays.Add(popup);
        else battleOverlays.Remove(popup);
    }
}
