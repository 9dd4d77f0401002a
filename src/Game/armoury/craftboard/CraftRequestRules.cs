using Utils;
namespace BaseGame;

/// <summary>The craft requests' rules: the step the progress stands at, moving on after a claim, and which board items fulfil a step.</summary>
public static class CraftRequestRules
{
    /// <summary>The current list (the lists taken in turn) and its current step; a count past the end starts the list over.</summary>
    public static CraftCannonDetailModel CurrentStep(CraftDetailModel board, CraftDBData progress)
    {
        var lists = board.listCraftRequestDetailModel;
        var steps = lists[Wrap(progress.numbFinish, lists.Count)].craftRequestDetailModels;
        return steps[Wrap(progress.curStep, steps.Count)];
    }

    /// <summary>On to the next step; after the list's last step, the next list's first.</summary>
    public static void Advance(CraftDetailModel board, CraftDBData progress)
    {
        progress.curStep = SavedCount.Add(progress.curStep, 1);
        var lists = board.listCraftRequestDetailModel;
        if (progress.curStep < lists[Wrap(progress.numbFinish, lists.Count)].craftRequestDetailModels.Count) return;
        progress.numbFinish = SavedCount.Add(progress.numbFinish, 1);
        progress.curStep = 0;
    }

    static int Wrap(int value, int count) => count <= 0 ? 0 : ((value % count) + count) % count;

    /// <summary>The board item of <paramref name="id"/> at the highest level (the earliest on a tie), or none.</summary>
    public static CannonCraftData? HighestOf(List<CannonCraftData> items, int id)
    {
        CannonCraftData? best = null;
        for (var i = 0; i < items.Count; i++)
            if (items[i].craftItemType == CraftItemType.Cannon && items[i].id == id && (best == null || items[i].level > best.level)) best = items[i];
        return best;
    }

    /// <summary>
    /// For each requested item, in order, the board item that fulfils it: of exactly its id and level, the one
    /// in the highest slot (the earliest on a tie) among those no earlier request took, so an item listed twice
    /// needs two items. Writes an index into <paramref name="items"/> per request (-1 for none) and answers how
    /// many are fulfilled.
    /// </summary>
    public static int Match(IReadOnlyList<CraftCannonLevelModel> requests, List<CannonCraftData> items, int[] matched)
    {
        var fulfilled = 0;
        for (var r = 0; r < requests.Count; r++)
        {
            var best = -1;
            for (var i = 0; i < items.Count; i++)
            {
                var item = items[i];
                if (item.craftItemType != CraftItemType.Cannon || item.id != requests[r].id || item.level != requests[r].level || Taken(matched, r, i)) continue;
                if (best < 0 || item.slotIndex > items[best].slotIndex) best = i;
            }
            matched[r] = best;
            if (best >= 0) fulfilled++;
        }
        return fulfilled;
    }

    static bool Taken(int[] matched, int before, int index)
    {
        for (var r = 0; r < before; r++)
            if (matched[r] == index) return true;
        return false;
    }
}
