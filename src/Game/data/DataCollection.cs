/*
 * Indexes decoded records by ID. DataDict is empty until FillDictionary runs, and a second run
 * would reject the table's own IDs as duplicates.
 */
using MessagePack;

namespace RicochetSpire.Data;

/// <summary>A table, whose records are reached by position or by ID.</summary>
public abstract class DataCollection<TRecord> : DataArrayCollection<TRecord> where TRecord : DataRecord
{
    [IgnoreMember] public Dictionary<string, TRecord> DataDict { get; } = [];

    internal void FillDictionary()
    {
        foreach (var record in DataArray)
        {
            // Tested first, since reading the ID of a null row would throw without explanation.
            if (record is null)
            {
                throw new InvalidDataException("The table has an empty row.");
            }

            if (!DataDict.TryAdd(record.ID, record))
            {
                throw new InvalidDataException($"The ID '{record.ID}' is used twice.");
            }
        }
    }
}
