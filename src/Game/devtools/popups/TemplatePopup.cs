namespace TolmarPlugins.Samples;

/// <summary>Sample popup: the shape of a popup that takes values; it shows without reading them.</summary>
public sealed class TemplatePopup : SingletonPopup<TemplatePopup>
{
    public void Show<T1, T2, T3>(T1 first, T2 second, T3 third, bool overlay) => Show(null, overlay, null);
}
