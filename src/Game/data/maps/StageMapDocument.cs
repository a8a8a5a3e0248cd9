using System.Buffers;
using K4os.Compression.LZ4;
using MessagePack;

namespace RicochetSpire.Data;

/// <summary>
/// The file of a stage map: the plain record, or extension 99 holding the record's length and then one LZ4 block.
/// </summary>
public static class StageMapDocument
{
    private const sbyte CompressedExtension = 99;

    /// <summary>
    /// No byte of an LZ4 block can stand for more bytes than this, which bounds the length that a file may claim.
    /// </summary>
    private const int MostBytesPerCompressedByte = 255;

    public static byte[] Encode(StageMapData map)
    {
        var plain = Documents.Encode(map);
        var block = new byte[LZ4Codec.MaximumOutputSize(plain.Length)];
        var blockLength = LZ4Codec.Encode(plain, block, LZ4Level.L09_HC);
        byte[] payload = [.. Documents.Encode(plain.Length), .. block.AsSpan(0, blockLength)];

        var document = new ArrayBufferWriter<byte>();
        var writer = new MessagePackWriter(document);
        writer.WriteExtensionFormat(new ExtensionResult(CompressedExtension, payload));
        writer.Flush();
        return document.WrittenSpan.ToArray();
    }

    /// <exception cref="InvalidDataException">The bytes do not hold a map that can be played.</exception>
    public static StageMapData Decode(ReadOnlyMemory<byte> document)
    {
        var map = Documents.Decode<StageMapData>(ExtensionHeaderLength(document.Span) is > 0 and var header
            && document.Span[header - 1] == CompressedExtension ? Decompress(document[header..]) : document);
        return Checked(map);
    }

    /// <exception cref="InvalidDataException">The map contradicts itself.</exception>
    public static StageMapData Checked(StageMapData map) =>
        FaultOf(map) is { } fault ? throw new InvalidDataException($"The stage map {fault}.") : map;

    // Measured here because the library's reader insists on the header's length field, which this format leaves unused.
    private static int ExtensionHeaderLength(ReadOnlySpan<byte> document) => document switch
    {
        [>= MessagePackCode.FixExt1 and <= MessagePackCode.FixExt16, _, ..] => 2,
        [MessagePackCode.Ext8, _, _, ..] => 3,
        [MessagePackCode.Ext16, _, _, _, ..] => 4,
        [MessagePackCode.Ext32, _, _, _, _, _, ..] => 6,
        _ => 0,
    };

    private static byte[] Decompress(ReadOnlyMemory<byte> payload)
    {
        var reader = new MessagePackReader(payload);
        var length = ReadLength(ref reader);
        var block = payload.Span[(int)reader.Consumed..];
        if (length <= 0 || length > (long)block.Length * MostBytesPerCompressedByte)
        {
            throw new InvalidDataException($"A block of {block.Length} bytes cannot hold a stage map of {length}.");
        }

        var plain = new byte[length];
        return LZ4Codec.Decode(block, plain) == length ? plain : throw new InvalidDataException("The stage map is damaged.");
    }

    private static int ReadLength(ref MessagePackReader reader)
    {
        try
        {
            return reader.ReadInt32();
        }
        catch (Exception error) when (error is MessagePackSerializationException or EndOfStreamException or OverflowException)
        {
            throw new InvalidDataException("The stage map does not say how long it is.", error);
        }
    }

    private static string? FaultOf(StageMapData map)
    {
        var objects = map.TheObjectItemDatas;
        var objectives = map.StageObjectiveList;
        if (map.WorldSizeXCount <= 0 || map.GridSizeXCount <= 0)
        {
            return "has no width";
        }

        if (objects.Any(placed => placed is null) || objectives.Any(objective => objective is null))
        {
            return "has an empty entry";
        }

        if (!AreNumbersUnique(objects))
        {
            return "uses an object's number twice";
        }

        if (objectives.DistinctBy(objective => objective.ID).Count() < objectives.Count)
        {
            return "names an objective twice";
        }

        return objects.Any(HasBrokenLink) ? "has a link that points nowhere" : null;
    }

    // A loop rather than a query keyed by numbers, which is compiled when the first stage opens, in its first frame.
    private static bool AreNumbersUnique(List<StageMapObjectData> objects)
    {
        var numbers = new HashSet<int>();
        foreach (var placed in objects)
        {
            if (!numbers.Add(placed.DataObjectID))
            {
                return false;
            }
        }

        return true;
    }

    private static bool HasBrokenLink(StageMapObjectData placed) =>
        placed.SenderFeatureValue.Count < placed.SenderFeatureKey.Count
        || placed.RecieveFeatureValue.Count < placed.RecieveFeatureKey.Count
        || placed.SenderFeatureKey.Concat(placed.RecieveFeatureKey).Any(key => key is null);
}
