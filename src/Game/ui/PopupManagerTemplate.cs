namespace TolmarPlugins;

/// <summary>
/// Builds the "PopupManager" resource: the popup canvas, the popup parent filling it, the dim backdrop
/// of the stack way (off until used) and the manager with the catalogue's templates.
/// </summary>
public static class PopupManagerTemplate
{
    public static GameObject Build()
    {
        var canvas = Canvas.Create(PopupManager.ResourceName, PopupStyle.CanvasSortOrder);
        var popups = GameObject.NewUI("Popups", canvas.Transform);
        popups.RectTransform!.Stretch();
        var backdrop = PopupLayout.Backdrop(popups.Transform, "Transparent").GameObject;
        backdrop.SetActive(false);
        canvas.GameObject.AddComponent(new PopupManager
        {
            canvas = canvas,
            parent = popups.Transform,
            transparent = backdrop,
            prefabs = PopupCatalog.Templates(),
        });
        return canvas.GameObject;
    }
}
