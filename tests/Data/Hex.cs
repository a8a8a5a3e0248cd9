using System.Text;

namespace Tests.Data;

/// <summary>Documents written out by hand, so that a layout is not only checked against the code that writes it.</summary>
internal static class Hex
{
    private const byte ShortString = 0xa0;

    /// <summary>Reads hexadecimal bytes. A word in single quotes stands for that MessagePack string, header and all.</summary>
    public static byte[] Bytes(string text) =>
    [
        .. text.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries).SelectMany(word => word is ['\'', .. var inner, '\'']
            ? [(byte)(ShortString + inner.Length), .. Encoding.ASCII.GetBytes(inner)]
            : Convert.FromHexString(word)),
    ];
}
