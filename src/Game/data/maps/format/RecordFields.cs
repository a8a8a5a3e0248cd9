using MessagePack;

namespace RicochetSpire.Data;

/// <summary>The lists and vectors inside the stage map's records, written and read by the formatters of the options.</summary>
internal static class RecordFields
{
    public static void Write<T>(ref MessagePackWriter writer, List<T> list, MessagePackSerializerOptions options) =>
        options.Resolver.GetFormatterWithVerify<List<T>>().Serialize(ref writer, list, options);

    public static void Write(ref MessagePackWriter writer, Vector2 vector, MessagePackSerializerOptions options) =>
        options.Resolver.GetFormatterWithVerify<Vector2>().Serialize(ref writer, vector, options);

    /// <summary>A list that is nil is taken as an empty one.</summary>
    public static List<T> Read<T>(ref MessagePackReader reader, MessagePackSerializerOptions options) =>
        options.Resolver.GetFormatterWithVerify<List<T>?>().Deserialize(ref reader, options) ?? [];

    public static Vector2 Read(ref MessagePackReader reader, MessagePackSerializerOptions options) =>
        options.Resolver.GetFormatterWithVerify<Vector2>().Deserialize(ref reader, options);
}
