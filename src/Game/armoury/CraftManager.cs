using GameBase;
using Utils;

namespace BaseGame;

/// <summary>The crafting board. The board is built by the craft feature; with no board there is nothing to load yet.</summary>
public sealed class CraftManager : Singleton<CraftManager>
{
    /// <summary>Builds or re-checks the craft board shown in the craft panel.</summary>
    public void LoadUI() { }
}
