/*
 * Writes a stage map as a positional MessagePack array and reads it back. A field is known only by
 * its place, so Serialize and the switch in Deserialize must keep the same order. Numbers and text
 * go straight through the writer and reader, while the lists go through RecordFields, which takes
 * their formatters from the options' resolver.
 */
using MessagePack;
using MessagePack.Formatters;

namespace RicochetSpire.Data;

/// <summary>Stores a <see cref="StageMapData"/> as an array of its 8 fields, in key order.</summary>
public sealed class StageMapDataFormatter : IMessagePackFormatter<StageMapData?>
{
    /// <summary>
    /// Must equal the number of values that Serialize writes, because readers trust the array
    /// header to know where the record ends.
    /// </summary>
    private const int FieldCount = 8;

    public void Serialize(ref MessagePackWriter writer, StageMapData? value, MessagePackSerializerOptions options)
    {
        if (value is null)
        {
            writer.WriteNil();
            return;
        }

        writer.WriteArrayHeader(FieldCount);
        writer.Write(value.StageID);
        writer.Write(value.BallCount);
        writer.Write(value.WorldSizeXCount);
        writer.Write(value.GridSizeXCount);
        // Stored as a number, so renumbering MissionType would change the meaning of stored maps.
        writer.Write((int)value.StageObjectiveType);
        RecordFields.Write(ref writer, value.StageObjectiveList, options);
        RecordFields.Write(ref writer, value.TheObjectItemDatas, options);
        RecordFields.Write(ref writer, value.SortedObjectItemDataIndices, options);
    }

    public StageMapData? Deserialize(ref MessagePackReader reader, MessagePackSerializerOptions options)
    {
        if (reader.TryReadNil())
        {
            return null;
        }

        options.Security.DepthStep(ref reader);
        var map = new StageMapData();
        // The stored length decides: with 7 elements, SortedObjectItemDataIndices stays empty;
        // with 9, the last is skipped.
        var count = reader.ReadArrayHeader();
        for (var key = 0; key < count; key++)
        {
            switch (key)
            {
                case 0: map.StageID = reader.ReadString() ?? ""; break;
                case 1: map.BallCount = reader.ReadInt32(); break;
                case 2: map.WorldSizeXCount = reader.ReadInt32(); break;
                case 3: map.GridSizeXCount = reader.ReadInt32(); break;
                case 4: map.StageObjectiveType = (MissionType)reader.ReadInt32(); break;
                case 5: map.StageObjectiveList = RecordFields.Read<StageMapObjective>(ref reader, options); break;
                case 6: map.TheObjectItemDatas = RecordFields.Read<StageMapObjectData>(ref reader, options); break;
                case 7: map.SortedObjectItemDataIndices = RecordFields.Read<int>(ref reader, options); break;
                default: reader.Skip(); break;
            }
        }

        // Undoes DepthStep, so that depth counts nesting and not records already read.
        reader.Depth--;
        return map;
    }
}
