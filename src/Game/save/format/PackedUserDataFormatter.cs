using MessagePack;
using MessagePack.Formatters;

namespace RicochetSpire.Save;

/// <summary>
/// Stores a <see cref="PackedUserData"/> as a map of its 5 fields by name, in this order. A field that a file leaves out keeps
/// what a new record has, but for the version, which reads as 0.
/// </summary>
public sealed class PackedUserDataFormatter : IMessagePackFormatter<PackedUserData?>
{
    private const int FieldCount = 5;

    public void Serialize(ref MessagePackWriter writer, PackedUserData? value, MessagePackSerializerOptions options)
    {
        if (value is null)
        {
            writer.WriteNil();
            return;
        }

        writer.WriteMapHeader(FieldCount);
        writer.Write(nameof(PackedUserData.DataVersion));
        writer.Write(value.DataVersion);
        writer.Write(nameof(PackedUserData.ThePackedUserPersonalData));
        Write(ref writer, value.ThePackedUserPersonalData, options);
        writer.Write(nameof(PackedUserData.ThePackedUserUnifiedInventory));
        Write(ref writer, value.ThePackedUserUnifiedInventory, options);
        writer.Write(nameof(PackedUserData.ThePackedServiceData));
        Write(ref writer, value.ThePackedServiceData, options);
        writer.Write(nameof(PackedUserData.ObtainStarRewards));
        Write(ref writer, value.ObtainStarRewards, options);
    }

    public PackedUserData? Deserialize(ref MessagePackReader reader, MessagePackSerializerOptions options)
    {
        if (reader.TryReadNil())
        {
            return null;
        }

        options.Security.DepthStep(ref reader);
        var record = new PackedUserData { DataVersion = 0 };
        var count = reader.ReadMapHeader();
        for (var i = 0; i < count; i++)
        {
            switch (reader.ReadString())
            {
                case nameof(PackedUserData.DataVersion): record.DataVersion = reader.ReadInt64(); break;
                case nameof(PackedUserData.ThePackedUserPersonalData):
                    record.ThePackedUserPersonalData = Read<PackedUserPersonalData>(ref reader, options)!; break;
                case nameof(PackedUserData.ThePackedUserUnifiedInventory):
                    record.ThePackedUserUnifiedInventory = Read<PackedUserUnifiedInventory>(ref reader, options)!; break;
                case nameof(PackedUserData.ThePackedServiceData):
                    record.ThePackedServiceData = Read<PackedServiceData>(ref reader, options)!; break;
                case nameof(PackedUserData.ObtainStarRewards): record.ObtainStarRewards = Read<List<ushort>>(ref reader, options)!; break;
                default: reader.Skip(); break;
            }
        }

        reader.Depth--;
        return record;
    }

    private static void Write<T>(ref MessagePackWriter writer, T value, MessagePackSerializerOptions options) =>
        options.Resolver.GetFormatterWithVerify<T>().Serialize(ref writer, value, options);

    /// <summary>A part or a list that is nil is left to its record, which makes a new one when it is first reached.</summary>
    private static T? Read<T>(ref MessagePackReader reader, MessagePackSerializerOptions options)
        where T : class => options.Resolver.GetFormatterWithVerify<T?>().Deserialize(ref reader, options);
}
