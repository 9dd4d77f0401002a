using VarnLib;

namespace BaseGame;

/// <summary>
/// The craft board's saved state. A new record holds zeros, false and no texts or lists; the board
/// manager gives the playing defaults. Times are local, in "dd-MM-yyyy--HH-mm-ss".
/// </summary>
public sealed class CraftDBData : ICheckedRecord<CraftDBData>
{
    public int energy { get; set; }
    public int numbSpawm { get; set; }
    public string? lastimeSpawm { get; set; }
    public string? timeEnergyRecover { get; set; }
    public Dictionary<PointType, CraftTypeDBData>? dictCraftTypeDBDatas { get; set; }
    public List<int>? listCannonID { get; set; }
    public int numbFinish { get; set; }
    public int curStep { get; set; }
    public int daillyAds { get; set; }
    public string? lastTimeEneryAds { get; set; }
    public bool canSpawm { get; set; }
    public int timeAutoMerge { get; set; }
    public int craftLevel { get; set; }
    public int craftEXP { get; set; }

    /// <summary>
    /// Every number is a count, never below 0 (a level of 0 is a new record's, which the board's load raises to
    /// 1). The texts, maps and lists may be absent, as in a new record (the board fills them), and a time that
    /// does not read counts as now. A board or an item that is null is dropped, and so is an item of a kind the
    /// board does not know (it has no frame to show it in); an item's level starts at 1 and its amount is a count.
    /// </summary>
    public void CheckAfterRead(CraftDBData fresh, RecordCheck check)
    {
        if (dictCraftTypeDBDatas != null)
        {
            dictCraftTypeDBDatas = check.Entries(dictCraftTypeDBDatas, new Dictionary<PointType, CraftTypeDBData>(), nameof(dictCraftTypeDBDatas));
            foreach (var (type, board) in dictCraftTypeDBDatas) CheckItems(board, $"{nameof(dictCraftTypeDBDatas)}.{type}", check);
        }
        energy = check.Count(energy, nameof(energy));
        numbSpawm = check.Count(numbSpawm, nameof(numbSpawm));
        numbFinish = check.Count(numbFinish, nameof(numbFinish));
        curStep = check.Count(curStep, nameof(curStep));
        daillyAds = check.Count(daillyAds, nameof(daillyAds));
        timeAutoMerge = check.Count(timeAutoMerge, nameof(timeAutoMerge));
        craftLevel = check.Count(craftLevel, nameof(craftLevel));
        craftEXP = check.Count(craftEXP, nameof(craftEXP));
    }

    static void CheckItems(CraftTypeDBData board, string at, RecordCheck check)
    {
        var items = board.listCraftCannonData = check.Items(board.listCraftCannonData, at + "." + nameof(board.listCraftCannonData));
        if (items == null) return;
        for (var i = items.Count - 1; i >= 0; i--)
        {
            var item = items[i];
            var path = $"{at}.{nameof(board.listCraftCannonData)}[{i}]";
            if (!Enum.IsDefined(item.craftItemType))
            {
                items.RemoveAt(i);
                check.Note(path + " dropped: the board knows no item of kind " + ((int)item.craftItemType).ToString(System.Globalization.CultureInfo.InvariantCulture));
                continue;
            }
            item.level = check.Clamp(item.level, 1, int.MaxValue, path + ".level");
            item.numb = check.Count(item.numb, path + ".numb");
        }
    }
}
