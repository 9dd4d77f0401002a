using GameBase;
using Utils;

namespace BaseGame;

/// <summary>The lucky spin. Its popup comes with the wheel; until then opening it says so.</summary>
public sealed class SpinManager : Singleton<SpinManager>
{
    public void OpenPopup() =>
        ToastManager.Instance!.Show(ToastManager.ComingSoon);
}
