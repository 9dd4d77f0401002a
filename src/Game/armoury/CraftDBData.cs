namespace BaseGame;

/// <summary>
/// The craft board's saved state. A new record holds zeros, false and no texts or lists; the board
/// manager gives the playing defaults. Times are local, in "dd-MM-yyyy--HH-mm-ss".
/// </summary>
public sealed class CraftDBData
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
}
