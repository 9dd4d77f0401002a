namespace BaseGame;

/// <summary>What the summon tab, the advert popup and the summon tutorials ask of a family's card popup.</summary>
public interface ISummonCardPopup
{
    /// <summary>Pays and deals 11 cards.</summary>
    void Open11();
    /// <summary>Pays and deals 35 cards.</summary>
    void Open35();
    /// <summary>Deals cards without payment and without the analytics event (the tutorials' gift).</summary>
    void OpenCard(int numItem);
    /// <summary>Starts dealing cards already paid for (the advert summon).</summary>
    void BeginOpenCard(int numItem);
    /// <summary>Closes the popup once its cards are all shown, else shows the rest at once.</summary>
    void Close();
}
