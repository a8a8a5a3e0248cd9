/*
 * Writes one objective as a positional MessagePack array and reads it back, a null objective being
 * stored as nil. The order of the writes and the numbers of the cases form the stored layout, so
 * they can only change together.
 */
using MessagePack;
using MessagePack.Formatters;

namespace RicochetSpire.Data;

/// <summary>Stores a <see cref="StageMapObjective"/> as an array of its 3 fields, in key order.</summary>
public sealed class StageMapObjectiveFormatter : IMessagePackFormatter<StageMapObjective?>
{
    /// <summary>
    /// Has to match the number of writes in Serialize, since it becomes the array's header.
    /// </summary>
    private const int FieldCount = 3;

    public void Serialize(ref MessagePackWriter writer, StageMapObjective? value, MessagePackSerializerOptions options)
    {
        if (value is null)
        {
            writer.WriteNil();
            return;
        }

        writer.WriteArrayHeader(FieldCount);
        writer.Write(value.ID);
        writer.Write(value.ObjectID);
        writer.Write(value.Count);
    }

    public StageMapObjective? Deserialize(ref MessagePackReader reader, MessagePackSerializerOptions options)
    {
        if (reader.TryReadNil())
        {
            return null;
        }

        options.Security.DepthStep(ref reader);
        var objective = new StageMapObjective();
        // A shorter record keeps the defaults: with 2 elements, Count stays 0. Elements from the
        // fourth on are skipped.
        var count = reader.ReadArrayHeader();
        for (var key = 0; key < count; key++)
        {
            switch (key)
            {
                case 0: objective.ID = reader.ReadString() ?? ""; break;
                case 1: objective.ObjectID = reader.ReadInt32(); break;
                case 2: objective.Count = reader.ReadInt32(); break;
                default: reader.Skip(); break;
            }
        }

        reader.Depth--;
        return objective;
    }
}
