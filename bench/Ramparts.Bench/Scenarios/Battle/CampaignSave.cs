using GameBase;
using Ramparts.Bench.Scenarios.Saves;
using VarnLib;

namespace Ramparts.Bench.Scenarios.Battle;

/// <summary>
/// The save a busy late battle starts from: the full save folder's player, in chapter 3 at stage 45
/// (which the campaign rewinds to 41, the first stage of its block), with six cannons of six kinds at
/// merge level 20 and above on the firing positions. This player owns no tech parts: their owned effect
/// would raise every cannon's attack by half again and empty the field the tuning keeps full.
/// </summary>
public static class CampaignSave
{
    public const int Chapter = 3;
    public const int Stage = 45;
    public const int FiringSlots = 6;
    /// <summary>Six kinds, high rarities (id = kind x 6 + rarity).</summary>
    public static readonly int[] CannonIds = { 0 * 6 + 4, 1 * 6 + 3, 2 * 6 + 4, 3 * 6 + 5, 4 * 6 + 3, 5 * 6 + 4 };

    /// <summary>Writes the save into the running engine's data folder.</summary>
    public static void Write()
    {
        FullSaveFolder.Write();
        var d = DataManager.Instance!.UserData;
        d.Campaign.Chapter = Chapter;
        d.Campaign.Stage = Stage;
        d.CannonSpawn.CannonSpawn.Clear();
        for (var slot = 0; slot < FiringSlots; slot++)
            d.CannonSpawn.CannonSpawn[slot] = new CannonSpawn { Slot = slot, Id = CannonIds[slot], MergeLevel = 20 + slot % 3 };
        foreach (var part in d.TechPartData.TechPartData.Values) part.Level = part.Piece = 0;
        VarnFile.SaveLocal(d.Campaign);
        VarnFile.SaveLocal(d.CannonSpawn);
        VarnFile.SaveLocal(d.TechPartData);
    }
}
