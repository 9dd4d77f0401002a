/*
 * Builds the whole table as one string, rows in the order given, with numbers in the invariant
 * culture so the machine's locale can't change the decimal point.
 */
using System.Globalization;
using System.Text;

namespace Ramparts.Bench.Harness;

/// <summary>Prints the rows as a Markdown table (it reads as well in a terminal as in the README).</summary>
public static class ResultTable
{
    public static string Format(IReadOnlyList<Row> rows)
    {
        var sb = new StringBuilder();
        // The cells appended for each row below must keep this column order and count.
        sb.AppendLine("| Scenario | n | median ms | p99 ms | max ms | bytes/op (mean) | bytes/op (max) | Note |");
        sb.AppendLine("| --- | ---: | ---: | ---: | ---: | ---: | ---: | --- |");
        foreach (var r in rows)
        {
            // A missing row has a count of 0 and NaN times, so dashes fill its six number columns.
            if (r.IsMissing)
            {
                sb.AppendLine($"| {r.Name} | - | - | - | - | - | - | {r.Note} |");
                continue;
            }
            // A NaN mean marks bytes as not measured; MaxBytes is a long and can't say so itself,
            // so the mean decides both byte columns.
            sb.Append("| ").Append(r.Name)
              .Append(" | ").Append(r.Count.ToString(CultureInfo.InvariantCulture))
              .Append(" | ").Append(Ms(r.MedianMs))
              .Append(" | ").Append(Ms(r.P99Ms))
              .Append(" | ").Append(Ms(r.MaxMs))
              .Append(" | ").Append(double.IsNaN(r.MeanBytes) ? "-" : r.MeanBytes.ToString("0", CultureInfo.InvariantCulture))
              .Append(" | ").Append(double.IsNaN(r.MeanBytes) ? "-" : r.MaxBytes.ToString(CultureInfo.InvariantCulture))
              .Append(" | ").Append(r.Note).AppendLine(" |");
        }
        return sb.ToString();
    }

    /// <summary>
    /// Four decimals below 10 ms, one from there up: 0.01234 prints as 0.0123, 16.67 as 16.7.
    /// </summary>
    static string Ms(double ms) => ms.ToString(ms < 10 ? "0.0000" : "0.0", CultureInfo.InvariantCulture);
}
