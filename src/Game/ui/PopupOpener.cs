namespace TolmarPlugins;

/// <summary>Creates a popup by its key type, shows it, and hands back the logic component on the same object.</summary>
public static class PopupOpener
{
    public static TLogic Open<TKey, TLogic>() where TKey : BasePopup where TLogic : Component
    {
        var popup = PopupManager.CreateNewInstance<TKey>();
        popup.GetComponent<PopupController>()!.ShowPopup();
        return popup.GetComponent<TLogic>()
            ?? throw new InvalidOperationException($"The popup {typeof(TKey).Name} has no {typeof(TLogic).Name}.");
    }
}
