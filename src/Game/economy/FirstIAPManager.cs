using GameBase;
using Utils;

namespace BaseGame;

/// <summary>The first-purchase gift. Its popup comes with the gift itself; until then opening it says so.</summary>
public sealed class FirstIAPManager : Singleton<FirstIAPManager>
{
    public void OpenPopup() =>
        ToastManager.Instance!.Show(ToastManager.ComingSoon);
}
