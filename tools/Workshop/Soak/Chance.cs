/*
 * Turns uniform draws into odds, ranges and weighted picks for the soak's random choices.
 */
namespace RicochetSpire.Workshop;

/// <summary>The draws that random players are made of.</summary>
internal static class Chance
{
    public static bool OneIn(this Random random, int count) => random.Next(count) == 0;

    public static float Between(this Random random, float least, float most) => float.Lerp(least, most, random.NextSingle());

    public static T OneOf<T>(this Random random, params IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    public static T ByWeight<T>(this Random random, params IReadOnlyList<(int Weight, T Choice)> choices)
    {
        var left = random.Next(choices.Sum(choice => choice.Weight));
        // With weights 2, 1 and 3, a draw of 2 falls to 0, then to -1, and picks the second
        // choice.
        return choices.First(choice => (left -= choice.Weight) < 0).Choice;
    }
}
