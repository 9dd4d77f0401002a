namespace GameBase;

/// <summary>
/// Marks a screen of the home canvas that covers the battle while it is shown, as a popup would: the merge
/// board takes no touches through it, and screens that open by themselves hold back for it.
/// </summary>
public sealed class CoveringScreen : Component
{
    protected override void OnEnable() => HomeUIController.Instance!.MarkCoveringScreen(GameObject, true);

    protected override void OnDisable() => HomeUIController.InScene?.MarkCoveringScreen(GameObject, false);
}
