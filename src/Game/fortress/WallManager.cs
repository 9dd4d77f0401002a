using Utils;
using VarnLib;

namespace BaseGame;

/// <summary>The player's walls: loaded from their record when the manager is created; the battle reads them.</summary>
public sealed class WallManager : Singleton<WallManager>
{
    /// <summary>True once the wall records are loaded.</summary>
    public bool isGetData;
    public WallSaveModel wallSaveModel = new();

    public override void OnCreated()
    {
        base.OnCreated();
        wallSaveModel = VarnFile.LoadDataLocal<WallSaveModel>();
        isGetData = true;
    }

    /// <summary>Shows the equipped wall in the wall detail panel (the panel comes with the fortress screens).</summary>
    public void LoadUI() { }
}
