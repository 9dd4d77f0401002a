using Utils;

namespace TolmarPlugins;

/// <summary>
/// What a popup registry does, whichever registry it is: it makes a fresh copy of a popup's template by its
/// key type under the popup parent, keeps the shared popup stack with the dim backdrop of the stack way, and
/// sets the popup canvas's order.
/// </summary>
public abstract class PopupRegistry : Component
{
    public Canvas? canvas;
    public bool usingDefaultTransparent = true;
    public List<PopupTemplate> prefabs = new();
    public GameObject? transparent;
    Transform? mTransparentTrans;
    public readonly Stack<BasePopup> popupStacks = new();
    public Transform? parent;
    public int defaultSortingOrder;

    /// <summary>Takes the backdrop's transform and the canvas's starting order; a registry runs it when it is created.</summary>
    protected void TakeLayout()
    {
        mTransparentTrans = transparent?.Transform;
        defaultSortingOrder = canvas?.SortOrder ?? 0;
    }

    /// <summary>A new copy of the first registered popup whose key type is a T, as the last child of the popup parent.</summary>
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

    public void SetSortingOrder(int order)
    {
        if (canvas != null) canvas.SortOrder = order;
    }

    public void ResetOrder() => SetSortingOrder(defaultSortingOrder);

    /// <summary>The popup canvas draws in screen space over every camera, so there is no camera to take up again.</summary>
    public void ReloadCamera() { }

    /// <summary>
    /// Creates a copy of the named resource, named "[name]", kept across scene loads. A copy without a T is
    /// destroyed again before the refusal, so no stray copy stays behind.
    /// </summary>
    public static T LoadResource<T>(string name) where T : Component
    {
        var engine = GameEngine.Current;
        var go = engine.Templates.Instantiate(name);
        go.Name = $"[{name}]";
        GameObject.DontDestroyOnLoad(go);
        if (go.GetComponent<T>() is { } found) return found;
        GameObject.DestroyImmediate(go);
        throw new InvalidOperationException($"The resource \"{name}\" has no {typeof(T).Name}.");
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
