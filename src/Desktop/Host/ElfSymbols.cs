using System.Buffers.Binary;
using System.Text;

namespace Ramparts.Desktop.Host;

/// <summary>
/// Reads the values of named symbols from the full symbol table of a 64-bit little-endian ELF file, the
/// table a shared library keeps for its own functions beside the exported ones. Answers nothing for any
/// other kind of file or a library without that table.
/// </summary>
internal static class ElfSymbols
{
    const int SymtabType = 2;
    const int SymbolSize = 24;

    /// <summary>The value (address relative to the library's load base) of each name found, by name.</summary>
    public static Dictionary<string, ulong> Find(string path, params string[] names)
    {
        var found = new Dictionary<string, ulong>();
        byte[] file;
        try { file = File.ReadAllBytes(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return found; }
        if (file.Length < 64 || file[0] != 0x7F || file[1] != (byte)'E' || file[2] != (byte)'L' || file[3] != (byte)'F'
            || file[4] != 2 || file[5] != 1) return found;

        var span = file.AsSpan();
        var sectionTable = (long)BinaryPrimitives.ReadUInt64LittleEndian(span[0x28..]);
        int sectionSize = BinaryPrimitives.ReadUInt16LittleEndian(span[0x3A..]);
        int sectionCount = BinaryPrimitives.ReadUInt16LittleEndian(span[0x3C..]);
        if (sectionSize < 64 || sectionTable <= 0 || sectionTable + (long)sectionSize * sectionCount > file.Length) return found;

        var wanted = new HashSet<string>(names, StringComparer.Ordinal);
        for (var s = 0; s < sectionCount; s++)
        {
            var header = span.Slice((int)(sectionTable + (long)s * sectionSize), sectionSize);
            if (BinaryPrimitives.ReadUInt32LittleEndian(header[4..]) != SymtabType) continue;
            var offset = (long)BinaryPrimitives.ReadUInt64LittleEndian(header[0x18..]);
            var size = (long)BinaryPrimitives.ReadUInt64LittleEndian(header[0x20..]);
            var link = (int)BinaryPrimitives.ReadUInt32LittleEndian(header[0x28..]);
            if (link >= sectionCount || offset < 0 || size < 0 || offset + size > file.Length) return found;
            var strings = span.Slice((int)(sectionTable + (long)link * sectionSize), sectionSize);
            var stringsAt = (long)BinaryPrimitives.ReadUInt64LittleEndian(strings[0x18..]);
            var stringsSize = (long)BinaryPrimitives.ReadUInt64LittleEndian(strings[0x20..]);
            if (stringsAt < 0 || stringsSize < 0 || stringsAt + stringsSize > file.Length) return found;
            var table = span.Slice((int)stringsAt, (int)stringsSize);

            for (long at = offset; at + SymbolSize <= offset + size; at += SymbolSize)
            {
                var symbol = span.Slice((int)at, SymbolSize);
                var nameAt = (int)BinaryPrimitives.ReadUInt32LittleEndian(symbol);
                if (nameAt <= 0 || nameAt >= table.Length) continue;
                var end = table[nameAt..].IndexOf((byte)0);
                if (end <= 0) continue;
                var name = Encoding.ASCII.GetString(table.Slice(nameAt, end));
                if (!wanted.Contains(name)) continue;
                var value = BinaryPrimitives.ReadUInt64LittleEndian(symbol[8..]);
                if (value != 0) found[name] = value;
            }
        }
        return found;
    }
}
