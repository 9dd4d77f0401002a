using Ramparts.Engine.Tweens;

namespace BaseGame;

/// <summary>
/// One carousel of store packs on the package tab: the packs on offer, the one shown, and the slide to the
/// next (the shown card shrinks away while the next slides in from the side; "next" waits for a slide to end).
/// </summary>
public sealed class PackCarousel
{
    public const float SlideSeconds = 0.25f;
    const float ShrinkTo = 0.5f;

    public GameObject? block;
    /// <summary>The place in <see cref="active"/> of the card shown.</summary>
    public int index;
    public Transform? inactivePos, activePos;
    public GameObject? btnNext;
    /// <summary>The card indexes on offer.</summary>
    public List<int> active = new();
    public List<StorePackItemControl> cards = new();
    /// <summary>No slide is under way.</summary>
    public bool doneMove = true;

    /// <summary>Offers the cards not bought yet, from the first; with none the block goes, with one its next button.</summary>
    public void ReloadUnbought(Dictionary<int, bool> bought)
    {
        block?.SetActive(true);
        btnNext?.SetActive(true);
        active = new List<int>();
        for (var k = 0; k < cards.Count; k++)
            if (!DailySaleRules.IsSet(bought, k)) active.Add(k);
        if (active.Count == 0)
        {
            block?.SetActive(false);
            return;
        }
        if (active.Count == 1) btnNext?.SetActive(false);
        index = 0;
        ShowOnly(active[0]);
    }

    /// <summary>Offers every card, showing the one it showed before.</summary>
    public void ReloadAll()
    {
        active = new List<int>();
        for (var k = 0; k < cards.Count; k++) active.Add(k);
        if (index >= active.Count) index = 0;
        if (active.Count > 0) ShowOnly(active[index]);
    }

    void ShowOnly(int card)
    {
        foreach (var c in cards) c.GameObject.SetActive(false);
        var shown = cards[card].Transform;
        shown.LocalScale = Vector2.One;
        shown.GameObject.SetActive(true);
        if (activePos != null) shown.Position = activePos.Position;
        doneMove = true;
    }

    /// <summary>Slides to the next card on offer, wrapping to the first; nothing while a slide runs or with a single card.</summary>
    public void Next()
    {
        if (!doneMove || active.Count < 2) return;
        doneMove = false;
        var leaving = cards[active[index]].Transform;
        leaving.ScaleTo(ShrinkTo, SlideSeconds).SetRealTime().OnComplete(() => leaving.GameObject.SetActive(false));
        index = (index + 1) % active.Count;
        var coming = cards[active[index]].Transform;
        coming.LocalScale = Vector2.One;
        coming.GameObject.SetActive(true);
        if (inactivePos == null || activePos == null)
        {
            doneMove = true;
            return;
        }
        coming.Position = inactivePos.Position;
        coming.MoveTo(activePos.Position, SlideSeconds).SetRealTime().OnComplete(() => doneMove = true);
    }

    /// <summary>The card selling <paramref name="sku"/>, if this carousel has it.</summary>
    public StorePackItemControl? Card(string sku)
    {
        foreach (var c in cards)
            if (c.sku == sku) return c;
        return null;
    }
}
