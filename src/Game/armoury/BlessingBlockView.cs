namespace BaseGame;

/// <summary>The widgets of one blessing's block in the blessing popup.</summary>
public sealed class BlessingBlockView
{
    /// <summary>The advert mark on the activation button, shown once the free activation is used.</summary>
    public GameObject? iconAd;
    /// <summary>The frame with the time left, shown while the blessing runs.</summary>
    public GameObject? frameActive;
    public GameObject? btnWatchAd;
    public Slider? sliderExp;
    public Text? txtLevel, txtExp, textDes, txtTimeLeft;
}
