namespace TolmarPlugins;

/// <summary>Base of the popup key types, one per popup; T is the key type itself.</summary>
public abstract class SingletonPopup<T> : BasePopup where T : SingletonPopup<T>
{
    // The kept popup, one per engine.
    static readonly EngineLocal<T?> _instance = new(static _ => null);

    /// <summary>
    /// The kept popup when it lives, else one found in the open scenes, else a new copy of its template.
    /// Features create popups with <see cref="PopupManager.CreateNewInstance{T}"/> instead.
    /// </summary>
    public static T Instance
    {
        get
        {
            var kept = _instance.Value;
            if (Alive(kept)) return kept!;
            kept = GameEngine.Current.Find.FirstActive<T>() ?? PopupManager.Instance.CheckInstancePopupPrebab<T>();
            _instance.Value = kept;
            return kept;
        }
    }

    /// <summary>Shows the popup on the shared stack as an overlay, without callbacks.</summary>
    public void Show() => Show(null, true, null);
}
