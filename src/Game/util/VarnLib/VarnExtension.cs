using System.Globalization;
using Ramparts.Engine;

namespace VarnLib;

/// <summary>Shortcuts for widgets, lists and the fixed date form.</summary>
public static class VarnExtension
{
    /// <summary>The one text form of a date and time, whatever the device's language.</summary>
    public const string DateFormat = "dd/MM/yyyy HH:mm:ss";

    const float PartShownAlpha = 0.7f;

    /// <summary>A uniformly drawn element of a list or array.</summary>
    public static T RandomInside<T>(this IList<T> list)
    {
        ArgumentNullException.ThrowIfNull(list);
        if (list.Count == 0) throw new InvalidOperationException("Cannot draw an element from an empty list.");
        return list[GameEngine.Current.Random.Next(list.Count)];
    }

    /// <summary>Removes the first occurrence of <paramref name="element"/> by moving the last element into its place (order not kept).</summary>
    public static void RemoveWithSwap<T>(this List<T> list, T element)
    {
        ArgumentNullException.ThrowIfNull(list);
        var index = list.IndexOf(element);
        if (index < 0) return;
        var last = list.Count - 1;
        list[index] = list[last];
        list.RemoveAt(last);
    }

    /// <summary>Sets the widget's text to the text forms of <paramref name="parts"/>, joined with no separator.</summary>
    public static void text(this Text widget, params object?[] parts)
    {
        ArgumentNullException.ThrowIfNull(widget);
        widget.Value = string.Concat(parts);
    }

    /// <summary>Sets the widget's text to <paramref name="format"/> filled with <paramref name="args"/>.</summary>
    public static void textf(this Text widget, string format, params object?[] args)
    {
        ArgumentNullException.ThrowIfNull(widget);
        widget.Value = string.Format(CultureInfo.CurrentCulture, format, args);
    }

    /// <summary>Hides the group: fully transparent, lets touches through.</summary>
    public static void Hiden(this CanvasGroup group) => Set(group, 0f, false);

    /// <summary>Shows the group (opaque, catches touches) or hides it (transparent, lets touches through).</summary>
    public static void ShowOrHiden(this CanvasGroup group, bool show) => Set(group, show ? 1f : 0f, show);

    /// <summary>Shows the group dimmed, letting touches through.</summary>
    public static void APartShow(this CanvasGroup group) => Set(group, PartShownAlpha, false);

    /// <summary>Reads a date written in <see cref="DateFormat"/>.</summary>
    /// <exception cref="FormatException">The text is not a date in that form.</exception>
    public static DateTime StringToDate(this string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        return DateTime.ParseExact(text, DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None);
    }

    /// <summary>Writes a date in <see cref="DateFormat"/>.</summary>
    public static string DateToString(this DateTime date) => date.ToString(DateFormat, CultureInfo.InvariantCulture);

    static void Set(CanvasGroup group, float alpha, bool blocksRaycasts)
    {
        ArgumentNullException.ThrowIfNull(group);
        group.Alpha = alpha;
        group.BlocksRaycasts = blocksRaycasts;
    }
}
