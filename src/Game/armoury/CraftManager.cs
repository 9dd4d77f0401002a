using GameBase;
using Utils;
using VarnLib;

namespace BaseGame;

/// <summary>
/// The crafting board's manager: the board's craft energy and the wallet of research, wall and mastery
/// points. The board on screen is built by the craft feature; with no board there is nothing to load yet.
/// Each change reads the saved record, changes it and writes it back at once, so a grant is never lost
/// and a data wipe is never undone by a copy kept in memory.
/// </summary>
public sealed class CraftManager : Singleton<CraftManager>
{
    /// <summary>
    /// The energy cap: the authored base cap plus the research source's energy-limit bonus, added in single
    /// precision and truncated; the bonus is read anew at each use.
    /// </summary>
    public int EnergyCap
    {
        get
        {
            var limit = GameBuffManager.Instance!.listBuffCurrent.TryGetValue(GameBuffSource.Research, out var research)
                ? research.energy_craft_limit : 0f;
            return (int)(CraftAssetData.Default.craftDataModel.maxEnergy + limit);
        }
    }

    /// <summary>The saved board record; a new board (no spawn yet, no energy) starts with the base cap.</summary>
    public CraftDBData CraftDBData
    {
        get
        {
            var board = VarnFile.LoadDataLocal<CraftDBData>();
            if (board.numbSpawm == 0 && board.energy == 0)
            {
                board.energy = CraftAssetData.Default.craftDataModel.maxEnergy;
                board.craftLevel = 1;
            }
            return board;
        }
    }

    /// <summary>The saved point wallet.</summary>
    public GamePointDBModel GamePointDBModel => VarnFile.LoadDataLocal<GamePointDBModel>();

    /// <summary>Builds or re-checks the craft board shown in the craft panel.</summary>
    public void LoadUI() { }

    /// <summary>Adds energy up to the cap; at or above the cap nothing changes.</summary>
    public void AddEnergy(int energy)
    {
        var board = CraftDBData;
        var cap = EnergyCap;
        if (board.energy >= cap) return;
        board.energy = Math.Min(cap, board.energy + energy);
        VarnFile.SaveLocal(board);
    }

    /// <summary>Adds energy with no cap (rewards may lift it above the cap).</summary>
    public void AddEnergyReward(int energy)
    {
        var board = CraftDBData;
        board.energy += energy;
        VarnFile.SaveLocal(board);
    }

    /// <summary>Adds research points (negative to spend); a gain counts for the seven-day event.</summary>
    public void AddResearchPoint(int numb)
    {
        var wallet = GamePointDBModel;
        wallet.numbResearchPoint += numb;
        VarnFile.SaveLocal(wallet);
        if (numb > 0) Quest7DaysManager.Instance!.ChangeCounter(Const.QuestType.ObtainResearchPoint, numb);
    }

    public void AddWallPoint(int numb)
    {
        var wallet = GamePointDBModel;
        wallet.numbWallPoint += numb;
        VarnFile.SaveLocal(wallet);
    }

    public void AddMasteryPoint(int numb)
    {
        var wallet = GamePointDBModel;
        wallet.numbMasteryPoint += numb;
        VarnFile.SaveLocal(wallet);
    }
}
