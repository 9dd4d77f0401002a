using Utils;

namespace BaseGame;

/// <summary>
/// The first-purchase gift. Its badge lives in the battle feature menu, which comes with the gift's
/// screen; until then there is no badge to refresh.
/// </summary>
public sealed class FirstIAPManager : Singleton<FirstIAPManager>
{
    /// <summary>Shows the first-purchase badge while the first purchase is made and its gift not yet claimed.</summary>
    public void UpdateNotify() { }
}
