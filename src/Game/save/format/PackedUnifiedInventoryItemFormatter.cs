/*
 * Writes an inventory entry as a positional array and reads it back, with nil standing for a null
 * entry. A field's position is its only key, so the write order in Serialize must match the case
 * numbers in Deserialize.
 */
using System.Buffers;
using MessagePack;
using MessagePack.Formatters;

namespace RicochetSpire.Save;

/// <summary>Stores a <see cref="PackedUnifiedInventoryItem"/> as an array of its 5 fields, in this order.</summary>
public sealed class PackedUnifiedInventoryItemFormatter : IMessagePackFormatter<PackedUnifiedInventoryItem?>
{
    private const int FieldCount = 5;

    public void Serialize(ref MessagePackWriter writer, PackedUnifiedInventoryItem? value, MessagePackSerializerOptions options)
    {
        if (value is null)
        {
            writer.WriteNil();
            return;
        }

        writer.WriteArrayHeader(FieldCount);
        writer.Write((int)value.ItemType);
        writer.Write(value.ID);
        writer.Write(value.Quantity);
        writer.Write(value.TimeStamp);
        // Nil keeps a null ExtraData distinct from an empty array when it is read back.
        if (value.ExtraData is null)
        {
            writer.WriteNil();
        }
        else
        {
            writer.Write(value.ExtraData);
        }
    }

    public PackedUnifiedInventoryItem? Deserialize(ref MessagePackReader reader, MessagePackSerializerOptions options)
    {
        if (reader.TryReadNil())
        {
            return null;
        }

        // Throws when nesting exceeds the allowed depth; the decrement after the loop must balance
        // it.
        options.Security.DepthStep(ref reader);
        var item = new PackedUnifiedInventoryItem();
        var count = reader.ReadArrayHeader();
        // An array of 3 leaves TimeStamp and ExtraData at their defaults; one of 7 has its last
        // two values skipped, so the reader still ends after this entry.
        for (var key = 0; key < count; key++)
        {
            switch (key)
            {
                case 0: item.ItemType = (UnifiedInventoryItemType)reader.ReadInt32(); break;
                case 1: item.ID = reader.ReadString()!; break;
                case 2: item.Quantity = reader.ReadInt64(); break;
                case 3: item.TimeStamp = reader.ReadInt64(); break;
                case 4: item.ExtraData = reader.ReadBytes()?.ToArray(); break;
                default: reader.Skip(); break;
            }
        }

        reader.Depth--;
        return item;
    }
}
