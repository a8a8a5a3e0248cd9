namespace RicochetSpire.Data;

/// <summary>A table's document, held by the data manager's template and read when it is first asked for.</summary>
public sealed class RawDataBytesCollection(Func<byte[]> read)
{
    public byte[] Bytes => field ??= read();
}
