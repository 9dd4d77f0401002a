using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Pelor.Common.Utils;

/// <summary>
/// Objects as compressed JSON text and back. The JSON is indented, with public fields and properties by
/// their own names. A member in the text that the type does not have counts as an error, as does any
/// failure of the serializer.
/// </summary>
public static class ZipDataToolbox
{
    static readonly JsonSerializerOptions options = new()
    {
        IncludeFields = true,
        WriteIndented = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    /// <summary>
    /// A new object of the loadable type named <paramref name="keyType"/> (see <see cref="LoadableTypes"/>)
    /// read from compressed text, or null when the text is empty or anything fails.
    /// </summary>
    public static object? LoadZipJsonData(string keyType, string? data)
    {
        if (string.IsNullOrEmpty(data)) return null;
        try
        {
            return Read(data, LoadableTypes.Find(keyType));
        }
        catch (Exception e) when (IsDataError(e))
        {
            return null;
        }
    }

    /// <summary>A new <typeparamref name="M"/> read from compressed text; null for an empty text. Errors reach the caller.</summary>
    public static M? LoadZipJsonData<M>(string? data) where M : class
    {
        if (string.IsNullOrEmpty(data)) return null;
        return Read(data, typeof(M)) as M;
    }

    /// <summary>
    /// Appends the <typeparamref name="M"/> read from compressed text to <paramref name="_list"/> and returns the
    /// list; null for an empty text. When anything fails nothing is appended and the list is returned as it was.
    /// </summary>
    public static List<M?>? LoadZipJsonData<M>(List<M?>? _list, string? data) where M : class
    {
        if (string.IsNullOrEmpty(data)) return null;
        try
        {
            var item = (M?)Read(data, typeof(M));
            _list?.Add(item);
        }
        catch (Exception e) when (IsDataError(e)) { }
        return _list;
    }

    /// <summary>Compressed text of the indented JSON of <paramref name="data"/>, or "" when it cannot be written.</summary>
    public static string GetZipJsonData<M>(M data)
    {
        try
        {
            var tree = JsonSerializer.SerializeToNode(data, options);
            var json = tree == null ? "null" : tree.ToJsonString(options);
            return StringToolbox.Base64ZipEncodeString(json);
        }
        catch (Exception e) when (IsDataError(e))
        {
            return "";
        }
    }

    static object? Read(string data, Type type)
    {
        var tree = JsonNode.Parse(StringToolbox.Base64ZipDecodeString(data));
        return tree == null ? null : tree.Deserialize(type, options);
    }

    // Bad text, bad compressed data, bad JSON, an unknown type name or a type the serializer cannot handle.
    static bool IsDataError(Exception e) =>
        e is FormatException or InvalidDataException or JsonException or KeyNotFoundException
            or NotSupportedException or InvalidOperationException or ArgumentException;
}
