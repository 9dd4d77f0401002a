namespace BaseGame;

/// <summary>The widgets of one row of either pass: its label, the veil of a row not reached, and the free and the paid reward with their locks and claimed marks.</summary>
public sealed class PassRowView
{
    public Text? txtLabel, freeRwText, paidRwText;
    public GameObject? inactiveObj, freeRwLock, freeRwClaimed, paidRwLock, paidRwClaimed;

    /// <summary>Shows the two amounts, the veil and the locks, and the claimed marks.</summary>
    public void Show(string label, int free, int paid, bool reached, bool paidOpen, bool freeClaimed, bool paidClaimed)
    {
        if (txtLabel != null) txtLabel.Value = label;
        if (freeRwText != null) freeRwText.Value = Whole(free);
        if (paidRwText != null) paidRwText.Value = Whole(paid);
        inactiveObj?.SetActive(!reached);
        freeRwLock?.SetActive(!reached);
        paidRwLock?.SetActive(!paidOpen);
        freeRwClaimed?.SetActive(freeClaimed);
        paidRwClaimed?.SetActive(paidClaimed);
    }

    /// <summary>Whether a press on the free (or paid) reward finds it locked or claimed already.</summary>
    public bool Closed(bool paid) => paid ? Shown(paidRwLock) || Shown(paidRwClaimed) : Shown(freeRwLock) || Shown(freeRwClaimed);

    public void MarkClaimed(bool paid) => (paid ? paidRwClaimed : freeRwClaimed)?.SetActive(true);

    static bool Shown(GameObject? o) => o != null && o.ActiveSelf;

    static string Whole(int value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
