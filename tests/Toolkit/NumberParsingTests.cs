namespace Tests.Toolkit;

public sealed class NumberParsingTests
{
    [Theory]
    [InlineData("", 0)]
    [InlineData("-", 0)]
    [InlineData("007", 7)]
    [InlineData("2147483647", int.MaxValue)]
    [InlineData("-2147483648", int.MinValue)]
    [InlineData("2147483648", null)]
    [InlineData("00000000001", null)]
    [InlineData("+1", null)]
    [InlineData(" 1", null)]
    [InlineData("12a", null)]
    public void OnlyPlainDigitsThatFitReadAsANumber(string text, int? expected) =>
        Assert.Equal(expected, EngineHelper.FastTryParseInt(text, out var number) ? number : null);

    [Theory]
    [InlineData("-12", 12)]
    [InlineData("UITutorialRoot_001_A", 1)]
    [InlineData("UITutorialRoot_101", 101)]
    [InlineData("none", 0)]
    [InlineData("", 0)]
    [InlineData("2147483648", 0)]
    public void AllTheDigitsOfATextReadAsOneNumberThatFitsOrElseZero(string text, int expected) =>
        Assert.Equal(expected, EngineHelper.ConvertToInt(text));
}
