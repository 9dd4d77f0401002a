namespace BaseGame;

/// <summary>The widgets of one action's row in the automatic production popup.</summary>
public sealed class AutoProductionRowView
{
    public Button? btnUpgrade;
    public Text? txtDes, txtValuePerLevel, txtPriceUpgrade;
    /// <summary>The price with its gem icon, hidden at the highest level.</summary>
    public GameObject? objPriceUpgrade;
    public GameObject? switchOn, switchOff;
}
