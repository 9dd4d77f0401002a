using Utils;
using VarnLib;

namespace BaseGame;

/// <summary>The player's walls as the battle reads them: loaded from their record when the manager is created.</summary>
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
}
