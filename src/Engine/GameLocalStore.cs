/*
 * Slot numbers are shared by all stores but values are not, so a slot beyond this store's array
 * reads as null until it is written.
 */
namespace Engine;

/// <summary>One game's values of every <see cref="GameLocal{T}"/>, by slot.</summary>
internal sealed class GameLocalStore
{
    private static int _slotCount;

    private object?[] _values = [];

    public object? this[int slot]
    {
        get => slot < _values.Length ? _values[slot] : null;
        set
        {
            if (slot >= _values.Length)
            {
                // Writing slot 3 to an empty store makes room for 8.
                Array.Resize(ref _values, 2 * (slot + 1));
            }

            _values[slot] = value;
        }
    }

    public static int ReserveSlot() => Interlocked.Increment(ref _slotCount) - 1;
}
