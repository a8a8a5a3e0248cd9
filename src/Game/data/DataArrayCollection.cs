using MessagePack;

namespace RicochetSpire.Data;

/// <summary>A table, whose records are reached by position.</summary>
public abstract class DataArrayCollection<TRecord> where TRecord : DataRecord
{
    [Key(0)] public TRecord[] DataArray { get => field ?? throw new InvalidDataException("The table has no records."); init; }

    /// <summary>Every position that the table's own index arrays hold.</summary>
    private protected virtual int[] ListedIndices => [];

    /// <summary>The record at a position that a document gave, and that may therefore be wrong.</summary>
    internal TRecord CheckedAt(int index) =>
        DataArray.ElementAtOrDefault(index) ?? throw new InvalidDataException($"There is no {typeof(TRecord).Name} at {index}.");

    internal void CheckIndices() => Array.ForEach(ListedIndices, index => CheckedAt(index));

    /// <summary>The records at the positions of one of the table's index arrays.</summary>
    public IEnumerable<TRecord> At(int[] positions) => positions.Select(position => DataArray[position]);
}
