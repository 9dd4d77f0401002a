namespace BaseGame;

/// <summary>The widgets of one family's block on the summon tab.</summary>
public sealed class SummonBlockView
{
    /// <summary>Badge on the advert summon button: an advert summon is available now.</summary>
    public GameObject? notifySummonAds;
    /// <summary>The enabled look of the advert summon button, shown exactly when the badge is.</summary>
    public GameObject? btnSummonAdsActive;
    public Text? txtSummonLevel;
    public Text? txtSummonCounter;
    public Slider? sliderSummonCounter;
    /// <summary>The size of the next advert summon.</summary>
    public Text? txtSummonAdsCounter;
    /// <summary>Advert summons left today, or the cooldown's time.</summary>
    public Text? txtSummonAdsRemaining;
    public GameObject? btnSummon11Active;
    public Text? txtSummon11Price;
    public GameObject? btnSummon35Active;
    public Text? txtSummon35Price;
}
