using System.Text;

namespace VarnLib;

/// <summary>The bytes of a record's save file: its JSON text in the save envelope, as ASCII.</summary>
internal static class SaveText
{
    public static byte[] Of(object record) => Encoding.ASCII.GetBytes(SaveEnvelope.Wrap(SaveJson.Serialize(record)));
}
