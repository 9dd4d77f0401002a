using Utils;

namespace TolmarPlugins;

/// <summary>Base of the popup key types, one per popup; T is the key type itself.</summary>
public abstract class SingletonPopup<T> : BasePopup where T : SingletonPopup<T>
{
    static T? _instance;

    static SingletonPopup() => StaticReset.Register(static () => _instance = null);

    /// <summary>
    /// The kept popup when it lives, else one found in the open scenes, else a new copy of its template.
    /// Features create popups with <see cref="PopupManager.CreateNewInstance{T}"/> instead.
    /// </summary>
    public static T Instance
    {
        get
        {
            if (Alive(_instance)) return _instance!;
            _instance = GameEngine.Current.Find.FirstActive<T>() ?? PopupManager.Instance.CheckInstancePopupPrebab<T>();
            return _instance;
        }
    }

    /// <summary>Shows the popup on the shared stack as an overlay, without callbacks.</summary>
    public void Show() => Show(null, true, null);
}
