using System.Globalization;
using GameBase;
using Utils;

namespace BaseGame;

/// <summary>The summon-rate popup: the odds of each rarity at a summon level, paged level by level.</summary>
public sealed class PopupSummonRateControl : Singleton<PopupSummonRateControl>
{
    public Text? txtSummonLevel;
    /// <summary>One text per rarity, Common to Exotic.</summary>
    public List<Text> txtSummonRate = new();
    public int _summonLevel;
    public GameObject? btnPrev, btnNext;

    static List<ItemConfig.SummonLevel> Table => GameConfig.Instance!.itemConfig.GetSummonLevel();

    /// <summary>Shows the odds of <paramref name="level"/> with three decimals each; the arrows show while there is a level that way.</summary>
    public void UpdateUIData(int level)
    {
        var table = Table;
        _summonLevel = Math.Clamp(level, 1, table.Count);
        if (txtSummonLevel != null) txtSummonLevel.Value = "Level " + _summonLevel.ToString(CultureInfo.InvariantCulture);
        var rates = SummonLevels.Row(table, _summonLevel).rate;
        for (var i = 0; i < txtSummonRate.Count && i < rates.Count; i++)
            txtSummonRate[i].Value = rates[i].ToString("0.000", CultureInfo.InvariantCulture) + "%";
        btnPrev?.SetActive(_summonLevel > 1);
        btnNext?.SetActive(_summonLevel < table.Count);
    }

    public void Prev()
    {
        if (_summonLevel > 1) UpdateUIData(_summonLevel - 1);
    }

    public void Next()
    {
        if (_summonLevel < Table.Count) UpdateUIData(_summonLevel + 1);
    }

    public void ClosePopup() => GetComponent<TolmarPlugins.PopupController>()?.ClosePopup();
}
