/*
 * Checks the hash, the game's seeded random draws and weighted picking. A draw is the hash of a
 * counter, so the tests compute each expected value themselves with HashOfDraw and name the draw
 * by its position. Tests of the static Selector methods need a running game created with the seed,
 * while weighted selectors are built directly with their own hash. Changing how many draws an
 * operation uses shifts every later value and breaks these expectations.
 */
using System.Text;
using Net.Quillon.Randomize;

namespace Tests.Toolkit;

public sealed class SelectorTests
{
    private const int Seed = 77;

    [Theory]
    [InlineData("", 0u, 0x02CC5D05u)]
    [InlineData("", 0x9E3779B1u, 0x36B78AE7u)]
    [InlineData("abc", 0u, 0x32D153FFu)]
    [InlineData("Nobody inspects the spammish repetition", 0u, 0xE2293B2Fu)]
    public void TheHashIsThePublishedOne(string text, uint seed, uint expected) =>
        Assert.Equal(expected, new XXHash((int)seed).GetHash(Encoding.UTF8.GetBytes(text)));

    [Fact]
    public void DrawsHashALittleEndianCounterUnderTheGamesSeed()
    {
        using var game = new HeadlessGame(new HeadlessSetup { Seed = Seed });

        // Dividing by 2^32 maps the 32-bit hash onto fractions from 0 upward.
        Assert.Equal(HashOfDraw(0) / 4294967296f, Selector.RandomValue());
        // The upper bound is excluded: 1000 - (-5) gives 1005 outcomes, from -5 to 999.
        Assert.Equal(-5 + (int)(HashOfDraw(1) % 1005), Selector.RandomRange(-5, 1000));
        Assert.Equal(2 + 4f * HashOfDraw(2) / 4294967296f, Selector.RandomRange(2f, 6f));
        // The width of this range is uint.MaxValue, which does not fit in an int, so the sum is
        // made in long before it is narrowed.
        Assert.Equal(
            (int)(int.MinValue + (long)(HashOfDraw(3) % uint.MaxValue)),
            Selector.RandomRange(int.MinValue, int.MaxValue));
    }

    [Fact]
    public void ChoicesDoNotShiftTheValuesDrawnAfterThem()
    {
        using var game = new HeadlessGame(new HeadlessSetup { Seed = Seed });
        int[] choices = [.. Enumerable.Range(0, 1000)];

        Assert.Equal((int)(HashOfDraw(0) % 1000), Selector.SelectOne(choices));
        Assert.Null(Selector.SelectOne<string>([]));
        // Choices keep a count of their own, so this is still draw 0 of the values. A choice moves
        // its own count on by three, and the empty list moves it by none, which is why the next
        // one uses draw 3.
        Assert.Equal((int)(HashOfDraw(0) % 1000), Selector.RandomRange(0, 1000));
        Assert.Equal((int)(HashOfDraw(3) % 1000), Selector.SelectOne(choices));
    }

    [Fact]
    public void ADrawWithOnlyOneOutcomeStillCountsAndAShortShuffleDrawsNothing()
    {
        using var game = new HeadlessGame(new HeadlessSetup { Seed = Seed });
        List<int> empty = [], single = [4];

        // Only 7 is possible, yet draw 0 is spent, so RandomValue below gets draw 1; the two
        // shuffles in between spend nothing.
        Assert.Equal(7, Selector.RandomRange(7, 8));
        Assert.Equal(9, Selector.SelectOne([9]));
        empty.ShuffleList();
        single.ShuffleList();

        Assert.Equal(HashOfDraw(1) / 4294967296f, Selector.RandomValue());
        Assert.Equal((int)(HashOfDraw(3) % 1000), Selector.SelectOne([.. Enumerable.Range(0, 1000)]));
    }

    [Theory]
    [InlineData(new float[0])]
    [InlineData(new[] { 0f, 0f })]
    public void WithoutAWeightToPickByNothingIsPickedAndNothingChanges(float[] weights)
    {
        // The operation would raise a picked weight by one, so unchanged weights prove that it did
        // not run when the pick failed.
        var selector = new Selector(weights, weight => weight + 1, new XXHash(Seed));

        Assert.False(selector.PickIndex(out var index));
        Assert.Equal(-1, index);
        Assert.Equal(weights, selector.StoredProbabilties);
    }

    [Fact]
    public void AShuffleKeepsEveryItemAndDrawsOnceForEachButTheLast()
    {
        using var game = new HeadlessGame(new HeadlessSetup { Seed = Seed });
        List<int> items = [.. Enumerable.Range(0, 20)];

        items.ShuffleList();

        // The first draw decides the last place, and as each item equals its index the result can
        // be read off directly. Twenty items use draws 0 to 18, leaving 19 for the next value.
        Assert.Equal((int)(HashOfDraw(0) % 20), items[^1]);
        Assert.Equal(Enumerable.Range(0, 20), items.Order());
        Assert.Equal((int)(HashOfDraw(19) % 1000), Selector.RandomRange(0, 1000));
    }

    [Fact]
    public void PicksFollowTheWeights()
    {
        // Weights 1, 0 and 3 add up to 4, so index 0 should get about 1000 of 4000 picks. A pick
        // that failed early would end the loop and make the total fall short.
        var selector = new Selector([1, 0, 3], null, new XXHash(Seed));
        var counts = new int[3];

        for (var i = 0; i < 4000 && selector.PickIndex(out var index); i++)
        {
            counts[index]++;
        }

        Assert.InRange(counts[0], 900, 1100);
        Assert.Equal([0, 4000 - counts[0]], counts[1..]);
    }

    [Fact]
    public void AnOperationThatEmptiesPickedWeightsDealsEachIndexOnceUntilTheReset()
    {
        var selector = new Selector([1, 2, 3], _ => 0, new XXHash(Seed));

        // Each pick sets its own weight to 0, so after three picks no weight is left and the
        // fourth fails, recorded as -1.
        int[] picks = [.. Enumerable.Range(0, 4).Select(_ => selector.PickIndex(out var index) ? index : -1)];
        selector.ResetProbabilitiesToOrigin();

        Assert.Equal([0, 1, 2], picks[..3].Order());
        Assert.Equal(-1, picks[3]);
        Assert.True(selector.PickIndex(out _));
    }

    /// <summary>
    /// The four bytes are the little-endian form of 0x80000000 + draw, so the counter starts at
    /// int.MinValue. The byte parameter limits this helper to the first 256 draws.
    /// </summary>
    private static uint HashOfDraw(byte draw) => new XXHash(Seed).GetHash([draw, 0x00, 0x00, 0x80]);
}
