using Utils;
using VarnLib;

namespace BaseGame;

/// <summary>
/// The player's walls: loaded from their record when the manager is created; the battle reads them. The
/// owner effects of the wall levels fill its stat-bonus record, one of the sources of the bonus sum.
/// </summary>
public sealed class WallManager : Singleton<WallManager>, IGameBuffSource
{
    /// <summary>True once the wall records are loaded.</summary>
    public bool isGetData;
    public WallSaveModel wallSaveModel = new();
    /// <summary>The bonuses of the owner effects reached; built anew at every load, never saved.</summary>
    public ResearchBuffModel wallSkillbuffModel = new();

    bool IGameBuffSource.IsBuffLoaded => isGetData;
    ResearchBuffModel IGameBuffSource.BuffRecord => wallSkillbuffModel;

    public override void OnCreated()
    {
        base.OnCreated();
        wallSaveModel = VarnFile.LoadDataLocal<WallSaveModel>();
        isGetData = true;
    }

    /// <summary>A seam that does nothing yet: the wall detail panel comes with the fortress screens.</summary>
    public void LoadUI() { }
}
