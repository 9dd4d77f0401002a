namespace TolmarPlugins;

public sealed partial class PopupController
{
    /// <summary>Which show and hide states a popup plays.</summary>
    public enum PoopupType
    {
        PopupCenter = 0,
        PopupFullScene = 1,
        PopupScaleHeight = 2,
        PopupBottom = 3,
        PopupLeft = 4,
        PopupRight = 5,
        NoAnim = 6,
    }
}
