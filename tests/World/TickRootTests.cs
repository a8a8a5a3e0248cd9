/*
 * Checks that a sequence runs its actions in order within one tick and stops after the first that
 * returns false, which has itself run by then: true, false, true gives 01.
 */
namespace Tests.World;

public sealed class TickRootTests
{
    [Theory]
    [InlineData(new[] { true, true, true }, "012")]
    [InlineData(new[] { true, false, true }, "01")]
    [InlineData(new[] { false, true }, "0")]
    public void ASequenceRunsItsActionsInOrderUntilOneFails(bool[] results, string expected)
    {
        var ran = new List<int>();
        var root = new TickRoot();
        root.Sequence([.. results.Select(Action)]);

        root.Tick(Constant.FixedDeltaTime);

        Assert.Equal(expected, string.Concat(ran));

        Func<float, bool> Action(bool result, int index) => _ =>
        {
            ran.Add(index);
            return result;
        };
    }
}
