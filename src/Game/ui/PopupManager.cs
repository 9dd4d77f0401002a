using Utils;

namespace TolmarPlugins;

/// <summary>
/// The popup registry: creates a fresh copy of a popup's template by its key type under the popup parent,
/// holds the shared popup stack and the dim backdrop of the stack way, and sets the popup canvas's order.
/// A newer manager replaces (and destroys) the older one.
/// </summary>
public sealed class PopupManager : Component
{
    /// <summary>The name of the resource the manager is created from when no scene holds one.</summary>
    public const string ResourceName = "PopupManager";

    public Canvas? canvas;
    public bool usingDefaultTransparent = true;
    public List<PopupTemplate> prefabs = new();
    public GameObject? transparent;
    Transform? mTransparentTrans;
    public readonly Stack<BasePopup> popupStacks = new();
    public Transform? parent;
    public int defaultSortingOrder;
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
        mTransparentTrans = transparent?.Transform;
        defaultSortingOrder = canvas?.SortOrder ?? 0;
    }

    protected override void OnDestroy()
    {
        if (mInstance == this) mInstance = null;
    }

    /// <summary>A new copy of the first registered popup whose key type is a T, as the last child of the popup parent.</summary>
    public static T CreateNewInstance<T>() where T : BasePopup => Instance.CheckInstancePopupPrebab<T>();

    public T CheckInstancePopupPrebab<T>() where T : BasePopup
    {
        foreach (var template in prefabs)
        {
            if (!IsOfType<T>(template.KeyType)) continue;
            var go = Engine.Templates.Instantiate(template.TemplateName, parent ?? Transform);
            go.Transform.SetAsLastSibling();
            var popup = go.GetComponent<T>();
            if (popup != null) return popup;
            GameObject.DestroyImmediate(go);
            throw Missing<T>($"the template \"{template.TemplateName}\" has no {typeof(T).Name} component");
        }
        throw Missing<T>("no template is registered for it");
    }

    InvalidOperationException Missing<T>(string why)
    {
        var message = $"Cannot create the popup {typeof(T).Name}: {why}.";
        Engine.Log.Error(message);
        return new InvalidOperationException(message);
    }

    /// <summary>Whether a template of key type <paramref name="keyType"/> is a T.</summary>
    public static bool IsOfType<T>(Type keyType) => typeof(T).IsAssignableFrom(keyType);

    /// <summary>True when any direct child of the popup parent is active.</summary>
    public bool HasPopupActive()
    {
        if (parent == null) return false;
        // Asked every frame: an index walk, since a foreach over the read-only child list boxes its enumerator.
        for (var i = 0; i < parent.ChildCount; i++)
            if (parent.GetChild(i).GameObject.ActiveSelf) return true;
        return false;
    }

    public void SetSortingOrder(int order)
    {
        if (canvas != null) canvas.SortOrder = order;
    }

    public void ResetOrder() => SetSortingOrder(defaultSortingOrder);

    /// <summary>Creates a copy of the named resource, named "[name]", kept across scene loads.</summary>
    public static T LoadResource<T>(string name) where T : Component
    {
        var engine = GameEngine.Current;
        var go = engine.Templates.Instantiate(name);
        go.Name = $"[{name}]";
        GameObject.DontDestroyOnLoad(go);
        return go.GetComponent<T>() ?? throw new InvalidOperationException($"The resource \"{name}\" has no {typeof(T).Name}.");
    }

    /// <summary>Hides the top of the shared stack (or drops it when its object is gone); true while the stack is not empty.</summary>
    public bool SequenceHidePopup()
    {
        if (popupStacks.Count == 0)
        {
            transparent?.SetActive(false);
            return false;
        }
        var top = popupStacks.Peek();
        if (Alive(top)) top.Hide();
        else popupStacks.Pop();
        return popupStacks.Count > 0;
    }

    /// <summary>
    /// Puts the dim backdrop directly under a popup being shown (switched on when
    /// <see cref="usingDefaultTransparent"/>), or, for a popup being hidden, under the next one down;
    /// with no other popup left it is switched off.
    /// </summary>
    public void ChangeTransparentOrder(Transform topPopupTransform, bool active)
    {
        if (transparent == null || mTransparentTrans == null || parent == null) return;
        if (active)
        {
            mTransparentTrans.SetSiblingIndex(topPopupTransform.GetSiblingIndex() - 1);
            transparent.SetActive(usingDefaultTransparent);
            return;
        }
        if (parent.ChildCount >= 3) mTransparentTrans.SetSiblingIndex(topPopupTransform.GetSiblingIndex() - 2);
        else transparent.SetActive(false);
    }
}
