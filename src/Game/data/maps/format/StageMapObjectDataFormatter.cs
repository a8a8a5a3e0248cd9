/*
 * Writes one placed object as a positional MessagePack array and reads it back, with each case of
 * Deserialize matching the write at the same position in Serialize. Vectors and lists pass through
 * RecordFields and the options' resolver, the other values straight through the writer and reader.
 * The record's length is taken from the data, so shorter and longer arrays are both readable.
 */
using MessagePack;
using MessagePack.Formatters;

namespace RicochetSpire.Data;

/// <summary>Stores a <see cref="StageMapObjectData"/> as an array of its 18 fields, in key order.</summary>
public sealed class StageMapObjectDataFormatter : IMessagePackFormatter<StageMapObjectData?>
{
    /// <summary>
    /// The header announces this many values. If it differed from the writes below, the reader
    /// would lose its place in everything that follows the object.
    /// </summary>
    private const int FieldCount = 18;

    public void Serialize(ref MessagePackWriter writer, StageMapObjectData? value, MessagePackSerializerOptions options)
    {
        if (value is null)
        {
            writer.WriteNil();
            return;
        }

        writer.WriteArrayHeader(FieldCount);
        writer.Write(value.DataObjectID);
        writer.Write(value.ViewTypeInt);
        writer.Write(value.SortedViewIndex);
        RecordFields.Write(ref writer, value.Coords, options);
        RecordFields.Write(ref writer, value.Position, options);
        RecordFields.Write(ref writer, value.GridPosRelative, options);
        RecordFields.Write(ref writer, value.RemPosToRelative, options);
        RecordFields.Write(ref writer, value.Scale, options);
        writer.Write(value.Rotation);
        writer.Write(value.Sorting);
        // Keys and values are stored as two separate lists, paired by position. Their lengths are
        // not compared here; StageMapDocument.Checked does that for a whole map.
        RecordFields.Write(ref writer, value.SenderFeatureKey, options);
        RecordFields.Write(ref writer, value.SenderFeatureValue, options);
        RecordFields.Write(ref writer, value.RecieveFeatureKey, options);
        RecordFields.Write(ref writer, value.RecieveFeatureValue, options);
        writer.Write(value.ColorHTML);
        writer.Write(value.BrushID);
        writer.Write(value.HealthPoint);
        // A null is written as nil and comes back as null, so it stays distinct from the empty
        // object "{}".
        writer.Write(value.HashValue);
    }

    public StageMapObjectData? Deserialize(ref MessagePackReader reader, MessagePackSerializerOptions options)
    {
        if (reader.TryReadNil())
        {
            return null;
        }

        // Counts one more level of nesting and throws when the options' limit is exceeded; the
        // decrement at the end must match it.
        options.Security.DepthStep(ref reader);

        // A record that ends before its properties has none.
        var placed = new StageMapObjectData { HashValue = null };
        // May differ from FieldCount. A record of 16 elements ends with BrushID at key 15, which
        // leaves HealthPoint 0 and HashValue null.
        var count = reader.ReadArrayHeader();
        for (var key = 0; key < count; key++)
        {
            switch (key)
            {
                case 0: placed.DataObjectID = reader.ReadInt32(); break;
                case 1: placed.ViewTypeInt = reader.ReadInt32(); break;
                case 2: placed.SortedViewIndex = reader.ReadInt32(); break;
                // The overload with a type argument reads a list and turns nil into an empty one;
                // the one without reads a single vector.
                case 3: placed.Coords = RecordFields.Read<Vector2>(ref reader, options); break;
                case 4: placed.Position = RecordFields.Read(ref reader, options); break;
                case 5: placed.GridPosRelative = RecordFields.Read(ref reader, options); break;
                case 6: placed.RemPosToRelative = RecordFields.Read(ref reader, options); break;
                case 7: placed.Scale = RecordFields.Read(ref reader, options); break;
                case 8: placed.Rotation = reader.ReadSingle(); break;
                case 9: placed.Sorting = reader.ReadInt32(); break;
                case 10: placed.SenderFeatureKey = RecordFields.Read<string>(ref reader, options); break;
                case 11: placed.SenderFeatureValue = RecordFields.Read<int>(ref reader, options); break;
                case 12: placed.RecieveFeatureKey = RecordFields.Read<string>(ref reader, options); break;
                case 13: placed.RecieveFeatureValue = RecordFields.Read<int>(ref reader, options); break;
                case 14: placed.ColorHTML = reader.ReadString() ?? ""; break;
                case 15: placed.BrushID = reader.ReadString() ?? ""; break;
                case 16: placed.HealthPoint = reader.ReadInt32(); break;
                case 17: placed.HashValue = reader.ReadString(); break;
                // Consumes the whole unknown value, nested ones included, so that the reader ends
                // exactly behind the record.
                default: reader.Skip(); break;
            }
        }

        reader.Depth--;
        return placed;
    }
}
