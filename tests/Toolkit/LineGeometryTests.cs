/*
 * Tests points against the line through (0, 0) and (1, 0): x of -3 and 7 pass although they lie
 * beyond the ends, a height of 0.001 is tolerated, 0.2 is not, and both ends are refused.
 */
namespace Tests.Toolkit;

public sealed class LineGeometryTests
{
    [Theory]
    [InlineData(0.5f, 0, true)]
    [InlineData(-3, 0, true)]
    [InlineData(7, 0, true)]
    [InlineData(0.5f, 0.001f, true)]
    [InlineData(0.5f, 0.2f, false)]
    [InlineData(0, 0, false)]
    [InlineData(1, 0, false)]
    public void APointIsOnTheLineThroughTwoEndsWhereverAlongItButNotOnAnEnd(float x, float y, bool isOnLine) =>
        Assert.Equal(isOnLine, EngineHelper.IsPointBetweenLine(Vector2.Zero, Vector2.UnitX, new Vector2(x, y)));
}
