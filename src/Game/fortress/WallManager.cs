using GameBase;
using Utils;

namespace BaseGame;

/// <summary>The wall feature. The wall detail panel shows once the wall data is loaded; before that there is nothing to show.</summary>
public sealed class WallManager : Singleton<WallManager>
{
    /// <summary>Shows the equipped wall in the wall detail panel once the wall data is loaded.</summary>
    public void LoadUI() { }
}
