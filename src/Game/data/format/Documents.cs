using MessagePack;
using MessagePack.Resolvers;

namespace RicochetSpire.Data;

/// <summary>Reads and writes the MessagePack documents of the game: tables, stage maps and save records.</summary>
public static class Documents
{
    // Saves come back from the cloud and any file may be damaged, so no length or depth in a document is trusted.
    private static readonly MessagePackSerializerOptions Options = MessagePackSerializerOptions.Standard
        .WithSecurity(MessagePackSecurity.UntrustedData)
        .WithResolver(CompositeResolver.Create(
            [
                new Vector2Formatter(),
                new ColorFormatter(),
                new StageMapDataFormatter(),
                new StageMapObjectiveFormatter(),
                new StageMapObjectDataFormatter(),
            ],
            [StandardResolver.Instance]));

    public static byte[] Encode<T>(T record) => MessagePackSerializer.Serialize(record, Options);

    /// <exception cref="InvalidDataException">The bytes do not hold such a record.</exception>
    public static T Decode<T>(ReadOnlyMemory<byte> bytes) where T : class
    {
        try
        {
            return MessagePackSerializer.Deserialize<T?>(bytes, Options)
                ?? throw new InvalidDataException($"The document holds nil in place of a {typeof(T).Name}.");
        }
        catch (MessagePackSerializationException error)
        {
            throw new InvalidDataException($"The document is no {typeof(T).Name}.", error);
        }
    }

    /// <summary>The record, or null when the bytes do not hold one.</summary>
    public static T? TryDecode<T>(ReadOnlyMemory<byte> bytes) where T : class
    {
        try
        {
            return Decode<T>(bytes);
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }
}
