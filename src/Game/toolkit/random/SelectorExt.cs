/*
 * Shuffles a list in place from the last slot down, using seeded draws.
 */
namespace Net.Quillon.Randomize;

/// <summary>Shuffling with the game's random source.</summary>
public static class SelectorExt
{
    public static void ShuffleList<T>(this IList<T> list)
    {
        for (var last = list.Count - 1; last > 0; last--)
        {
            // The upper bound is exclusive, so a slot may keep its item.
            var other = Selector.RandomRange(0, last + 1);
            (list[other], list[last]) = (list[last], list[other]);
        }
    }
}
