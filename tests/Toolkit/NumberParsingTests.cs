/*
 * Pins down three EngineHelper conversions at their edges: a strict parser that reports failure, a
 * splitter of packed numbers, and a lenient reader that gathers digits from any text.
 */
namespace Tests.Toolkit;

public sealed class NumberParsingTests
{
    /// <summary>
    /// On failure the output holds what was read so far, without its sign: "-34x5" leaves 34, and
    /// 2147483648 leaves 214748364 because its last digit no longer fits. Eleven digits are refused
    /// even when they are worth 1, while an empty text and a lone minus succeed as 0.
    /// </summary>
    [Theory]
    [InlineData("", true, 0)]
    [InlineData("-", true, 0)]
    [InlineData("007", true, 7)]
    [InlineData("2147483647", true, int.MaxValue)]
    [InlineData("-2147483648", true, int.MinValue)]
    [InlineData("2147483648", false, 214748364)]
    [InlineData("00000000001", false, 0)]
    [InlineData("+1", false, 0)]
    [InlineData(" 1", false, 0)]
    [InlineData("12a", false, 12)]
    [InlineData("-34x5", false, 34)]
    public void OnlyPlainDigitsThatFitReadAsANumberAndABadCharacterKeepsTheDigitsBeforeIt(
        string text, bool isNumber, int expected) =>
        Assert.Equal((isNumber, expected), (EngineHelper.FastTryParseInt(text, out var number), number));

    /// <summary>
    /// The second byte comes from a division that rounds toward zero, not from a shift: -1 / 256 is
    /// 0, giving 0x00, and -257 / 256 is -1, giving 0xFF. Bits above the second byte are dropped,
    /// as with 0x7_0201.
    /// </summary>
    [Theory]
    [InlineData(0x1234, 0x34, 0x12)]
    [InlineData(0x7_0201, 0x01, 0x02)]
    [InlineData(-1, 0xFF, 0x00)]
    [InlineData(-257, 0xFF, 0xFF)]
    public void APackedNumberSplitsIntoItsLowByteAndTheByteOfItsQuotientBy256(int value, byte x, byte y)
    {
        EngineHelper.UnpackToVec2(value, out var lowByte, out var highByte);
        Assert.Equal((x, y), (lowByte, highByte));
    }

    /// <summary>
    /// Signs and letters are skipped, so "-12" gives 12; having no digits and overflowing both give
    /// 0.
    /// </summary>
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
