/*
 * Turns one save file into a damaged one of a chosen kind, so that loading can be tried against
 * it. Apply reads the file, takes the JSON out of its envelope, lets one helper spoil the text,
 * bytes or JSON tree, and then puts the result, a folder or nothing at the path. Helpers that work
 * on JSON return plain text, which Apply wraps again so that the damage sits inside a valid
 * envelope. All choices come from the caller's Random, so adding, removing or reordering draws
 * changes what a given seed produces.
 */
using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using VarnLib;

namespace Ramparts.Game.Tests.Saves;

/// <summary>The ways a save file gets damaged on a player's disk.</summary>
public enum DamageKind
{
    /// <summary>
    /// A member added here joins Kinds by itself, but until Apply's switch has an arm for it, it
    /// behaves like Missing: the file is deleted and none is written.
    /// </summary>
    RandomBytes, Empty, CutShort, BrokenEnvelope, BrokenJson, WrongShape, OtherRecord, NullValues, WrongKinds,
    BadNumbers, RenamedMembers, ExtraMembers, OtherEncoding, Folder, Missing, Huge,
}

/// <summary>
/// Damages one file of a data folder, seeded: random bytes, a file cut short, a broken envelope, broken
/// JSON, JSON of the wrong shape or of another record, nulls, values of the wrong kind, non-finite and
/// out-of-range numbers, damaged member names, another text encoding, a folder in the file's place.
/// </summary>
public static class SaveDamage
{
    public static readonly DamageKind[] Kinds = Enum.GetValues<DamageKind>();

    /// <summary>
    /// Raw JSON texts rather than numbers, because several, such as 1e309 or 99999999999999999999,
    /// fit no double or long and could not be held in a JSON tree unchanged.
    /// </summary>
    static readonly string[] Numbers =
    {
        "1e309", "-1e309", "NaN", "Infinity", "-Infinity", "2147483647", "-2147483648", "2147483648",
        "9223372036854775807", "-9223372036854775808", "99999999999999999999", "1e300", "-1", "-1000000", "1.5", "0",
    };

    /// <summary>The text put in the file, or none when the damage is not a file (a folder, no file at all).</summary>
    public static byte[]? Apply(string path, DamageKind kind, Random random, string otherRecordText)
    {
        var original = File.Exists(path) ? File.ReadAllText(path) : null;
        // Null both when there is no file and when its envelope cannot be read; the JSON kinds
        // then start from an empty object.
        var json = original == null ? null : TryUnwrap(original);
        // The bytes are made before the file is touched, since most kinds derive from its old
        // text. CutShort keeps 0 to length - 1 characters, so at least one is lost. OtherRecord
        // writes its text unwrapped, so the caller passes a whole file's text, envelope included.
        byte[]? bytes = kind switch
        {
            DamageKind.RandomBytes => RandomBytes(random),
            DamageKind.Empty => System.Array.Empty<byte>(),
            DamageKind.CutShort => Ascii((original ?? otherRecordText)[..random.Next((original ?? otherRecordText).Length)]),
            DamageKind.BrokenEnvelope => Ascii(BreakEnvelope(original ?? otherRecordText, random)),
            DamageKind.BrokenJson => Ascii(SaveEnvelope.Wrap(BreakJson(json ?? "{}", random))),
            DamageKind.WrongShape => Ascii(SaveEnvelope.Wrap(Pick(random, "null", "[]", "[1,2,3]", "\"text\"", "42", "true", "{}", "{\"a\":{}}", "[{}]"))),
            DamageKind.OtherRecord => Ascii(otherRecordText),
            DamageKind.NullValues => Ascii(SaveEnvelope.Wrap(Replace(json, random, _ => "null"))),
            DamageKind.WrongKinds => Ascii(SaveEnvelope.Wrap(Replace(json, random, t => WrongKind(t, random)))),
            DamageKind.BadNumbers => Ascii(SaveEnvelope.Wrap(Replace(json, random, _ => Pick(random, Numbers), numbersOnly: true))),
            DamageKind.RenamedMembers => Ascii(SaveEnvelope.Wrap(Rename(json, random))),
            DamageKind.ExtraMembers => Ascii(SaveEnvelope.Wrap(Extra(json, random))),
            DamageKind.OtherEncoding => OtherEncoding(json ?? "{}", random),
            DamageKind.Huge => Ascii(Huge(random)),
            _ => null,
        };
        // The old file has to go first: a folder cannot be created where a file stands, and
        // Missing needs nothing more than this.
        if (File.Exists(path)) File.Delete(path);
        if (kind == DamageKind.Folder)
        {
            Directory.CreateDirectory(path);
            // With a file inside, the folder cannot be removed by a non-recursive delete.
            File.WriteAllText(Path.Combine(path, "kept.txt"), "a player's file");
        }
        if (bytes != null) File.WriteAllBytes(path, bytes);
        return bytes;
    }

    /// <summary>
    /// Characters outside ASCII become '?', so the 'é' that BreakEnvelope may insert reaches the
    /// disk as that.
    /// </summary>
    static byte[] Ascii(string text) => Encoding.ASCII.GetBytes(text);

    static string Pick(Random random, params string[] choices) => choices[random.Next(choices.Length)];

    static string? TryUnwrap(string text)
    {
        try { return SaveEnvelope.Unwrap(text); }
        catch (FormatException) { return null; }
        catch (ArgumentException) { return null; }
    }

    static byte[] RandomBytes(Random random)
    {
        // 1 to 600 bytes, never none, which keeps this apart from Empty.
        var bytes = new byte[1 + random.Next(600)];
        random.NextBytes(bytes);
        return bytes;
    }

    static string BreakEnvelope(string text, Random random)
    {
        var chars = new StringBuilder(text);
        const string bad = "*% \n=!~é?.V";
        for (int i = 0, n = 1 + random.Next(3); i < n; i++)
        {
            // The position may be one past the end, where only an insertion is possible; this also
            // lets an empty text be broken.
            var at = random.Next(chars.Length + 1);
            var c = bad[random.Next(bad.Length)];
            if (at < chars.Length && random.Next(2) == 0) chars[at] = c;
            else chars.Insert(at, c);
        }
        return chars.ToString();
    }

    static string BreakJson(string json, Random random)
    {
        var chars = new StringBuilder(json);
        const string bad = "{}[],:\"0a ";
        for (int i = 0, n = 1 + random.Next(3); i < n; i++)
        {
            var at = random.Next(chars.Length);
            switch (random.Next(3))
            {
                case 0: chars.Remove(at, 1); break;
                case 1: chars.Insert(at, bad[random.Next(bad.Length)]); break;
                default: chars[at] = bad[random.Next(bad.Length)]; break;
            }
            // Keeps a character for the next round, whose Remove or overwrite would throw on an
            // empty text.
            if (chars.Length == 0) chars.Append('{');
        }
        return chars.ToString();
    }

    /// <summary>Replaces one to three values of the JSON tree (members or entries, at any depth) with raw JSON texts.</summary>
    static string Replace(string? json, Random random, Func<JToken, string> with, bool numbersOnly = false)
    {
        var root = Parse(json);
        var values = new List<JToken>();
        foreach (var token in root.DescendantsAndSelf())
        {
            // Keeps property values and array entries only. The properties themselves and the root
            // are passed over, so the outer object or array stays in place.
            if (token.Parent is not JProperty and not JArray) continue;
            if (numbersOnly && token.Type is not (JTokenType.Integer or JTokenType.Float)) continue;
            values.Add(token);
        }
        if (values.Count == 0) return root.ToString(Formatting.None);
        var raw = new Dictionary<string, string>();
        for (int i = 0, n = 1 + random.Next(3); i < n; i++)
        {
            var target = values[random.Next(values.Count)];
            // An earlier round may have replaced this value or one around it. It then hangs in a
            // detached tree with another root, and changing it would not show in the output.
            if (target.Root != root) continue;
            var marker = "@@raw" + i + "@@";
            raw[marker] = with(target);
            target.Replace(new JValue(marker));
        }
        var text = root.ToString(Formatting.None);
        foreach (var (marker, value) in raw) text = text.Replace("\"" + marker + "\"", value);
        return text;
    }

    /// <summary>
    /// Answers raw JSON text of a kind other than the token's in most choices. Some are near misses
    /// that Json.NET can convert, such as the string "12" for an integer; the last arm takes what
    /// is left, null among it.
    /// </summary>
    static string WrongKind(JToken token, Random random) => token.Type switch
    {
        JTokenType.Boolean => Pick(random, "1", "0", "\"true\"", "null", "[]"),
        JTokenType.Integer or JTokenType.Float => Pick(random, "\"12\"", "true", "1.5", "{}", "[1]"),
        JTokenType.String => Pick(random, "5", "false", "{}", "[\"a\"]"),
        JTokenType.Object => Pick(random, "[]", "3", "\"map\"", "true"),
        JTokenType.Array => Pick(random, "{}", "3", "\"list\""),
        _ => Pick(random, "1", "\"x\"", "{}"),
    };

    static string Rename(string? json, Random random)
    {
        var root = Parse(json);
        var names = root.Descendants().OfType<JProperty>().ToList();
        if (names.Count == 0) return "{\"Unknown\":1}";
        var renamed = new Dictionary<string, string>();
        for (int i = 0, n = 1 + random.Next(3); i < n; i++)
        {
            var p = names[random.Next(names.Count)];
            // Skips members already renamed, or inside one that was, since those are detached from
            // the root, and members bearing a name that an earlier round made.
            if (p.Root != root || renamed.ContainsValue(p.Name)) continue;
            var name = p.Name;
            var chars = name.ToCharArray();
            var at = random.Next(chars.Length);
            chars[at] = (char)('a' + random.Next(26)) == chars[at] ? 'Q' : (char)('a' + random.Next(26));
            var newName = new string(chars) + (random.Next(2) == 0 ? "" : "x");
            // Json.NET also matches member names without regard to case, so a change of case alone
            // would still be read: "Day" turned into "day" becomes "dayZ".
            if (newName.Equals(name, StringComparison.OrdinalIgnoreCase)) newName += "Z";
            // A sibling of that name, in any case, would make this a duplicate member instead of
            // an unknown one.
            if (p.Parent is JObject parent && parent.Property(newName, StringComparison.OrdinalIgnoreCase) != null) continue;
            p.Replace(new JProperty(newName, p.Value));
            renamed[name] = newName;
        }
        return root.ToString(Formatting.None);
    }

    static string Extra(string? json, Random random)
    {
        var root = Parse(json);
        // Only an object can take a member; an array goes back as it was.
        if (root is not JObject obj) return root.ToString(Formatting.None);
        obj["Extra" + random.Next(1000)] = random.Next(2) == 0 ? new JValue(7) : new JObject { ["Nested"] = new JArray(1, 2) };
        return obj.ToString(Formatting.None);
    }

    static byte[] OtherEncoding(string json, Random random)
    {
        // The new member goes right after the opening brace and ends in a comma, so "{}" is left
        // alone: there the comma would have nothing after it. Its accented letter is encoded
        // differently in Latin-1 than in UTF-8.
        var withAccent = json.Length > 2 ? json.Insert(1, "\"Nom\":\"Tölmar\",") : json;
        var encoding = random.Next(4) switch
        {
            0 => (Encoding)new UnicodeEncoding(false, true),
            1 => new UnicodeEncoding(true, false),
            2 => new UTF32Encoding(false, true),
            _ => Encoding.Latin1,
        };
        // GetBytes never writes a byte order mark, so the preamble is put in front by hand; it is
        // empty for the big-endian UTF-16 and Latin-1 choices.
        var bytes = encoding.GetPreamble().Concat(encoding.GetBytes(withAccent)).ToArray();
        var base64 = Convert.ToBase64String(bytes);
        // The envelope's own substitutions, so only the encoding inside is foreign.
        return Ascii(base64.Replace('V', '!').Replace("!!", "~"));
    }

    /// <summary>
    /// 200,000 to 299,999 characters, written without an envelope.
    /// </summary>
    static string Huge(Random random) => new string('A', 200_000 + random.Next(100_000));

    /// <summary>
    /// Answers an empty object for missing or unreadable JSON and for a bare value such as 42, so
    /// callers always get a container to change.
    /// </summary>
    static JContainer Parse(string? json)
    {
        if (json == null) return new JObject();
        try
        {
            // With date parsing off, strings that look like dates stay strings and are written
            // back as they were.
            using var reader = new JsonTextReader(new StringReader(json)) { DateParseHandling = DateParseHandling.None, FloatParseHandling = FloatParseHandling.Double };
            return JToken.ReadFrom(reader) as JContainer ?? new JObject();
        }
        catch (JsonException) { return new JObject(); }
    }
}
