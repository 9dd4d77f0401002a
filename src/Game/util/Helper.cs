using BaseGame;
using GameBase;

namespace Utils;

/// <summary>
/// The shared helpers every screen reaches by one name: stored dates, countdown texts, stat labels and
/// rarity colours, text colours from a code, list shuffling and the confirmation popup.
/// </summary>
public static class Helper
{
    /// <summary>The format of every date the game stores as text.</summary>
    public const string Date_Time_Format = StoredDates.Format;

    /// <summary>The same moment in UTC as the device-local time <paramref name="t"/>.</summary>
    public static DateTime ConvertToGMT(DateTime t) => StoredDates.ToUtc(t);

    /// <summary>Parses a stored date text; on failure answers false with the current time.</summary>
    public static bool TryParseDate(string? text, out DateTime result) => StoredDates.TryParse(text, out result);

    /// <summary>Seconds alone below a minute ("07"), "mm:ss" below an hour, else total hours ":mm:ss".</summary>
    public static string FormatTimeCounter(int seconds) => CountdownTexts.Counter(seconds);

    /// <summary>"00:ss" below a minute, else total minutes ":ss".</summary>
    public static string ForMatTimeResearch(int seconds) => CountdownTexts.Minutes(seconds);

    /// <summary>Seconds from <paramref name="start"/> to <paramref name="now"/>; never negative, so a clock set back counts as no time passed.</summary>
    public static double SecondsSince(DateTime start, DateTime now) => StoredDates.SecondsSince(start, now);

    /// <summary><paramref name="t"/> in the stored date form.</summary>
    public static string FormatDateTime(DateTime t) => StoredDates.Write(t);

    /// <summary>The short label of a stat kind; "" for a kind without one.</summary>
    public static string GetWallCoreSkillShortDes(ResearchType researchType) => DisplayLabels.StatShortLabel(researchType);

    /// <summary>The display colour of a rarity as "#RRGGBB"; white for an unknown value.</summary>
    public static string GetHexColorRarity(ItemRarity itemRarity) => DisplayLabels.RarityColor(itemRarity);

    /// <summary>Sets the text's colour from an HTML colour code; a code that does not parse leaves it and logs a warning.</summary>
    public static void SetTextColorFromHex(Text text, string hexCode)
    {
        if (Color.TryParseHtml(hexCode, out var color)) text.Color = color;
        else GameEngine.Current.Log.Warning("Invalid hexadecimal color code: " + hexCode);
    }

    /// <summary>Shuffles the list in place, every order equally likely; a fixed seed repeats the order.</summary>
    public static void Shuffle<M>(List<M> ts) => ListShuffle.Shuffle(ts);

    /// <summary>Opens a new confirmation popup with the given texts and actions; answers its object.</summary>
    public static GameObject ShowPopupConfirm(string title, string content, string btnYes, Action? yesAction = null,
        Action? noAction = null, string? btnNo = null, bool showBtnNo = true) =>
        ConfirmPopup.Show(title, content, btnYes, yesAction, noAction, btnNo, showBtnNo);
}
