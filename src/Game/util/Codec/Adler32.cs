namespace Pelor.Common.Utils;

/// <summary>The Adler-32 checksum that closes every zlib stream.</summary>
internal static class Adler32
{
    const uint Modulus = 65521;
    // The largest run of bytes whose sums cannot overflow 32 bits before they are reduced.
    const int Run = 5552;

    public static uint Of(ReadOnlySpan<byte> data)
    {
        uint a = 1, b = 0;
        while (data.Length > 0)
        {
            var n = Math.Min(Run, data.Length);
            for (var i = 0; i < n; i++)
            {
                a += data[i];
                b += a;
            }
            a %= Modulus;
            b %= Modulus;
            data = data[n..];
        }
        return (b << 16) | a;
    }
}
