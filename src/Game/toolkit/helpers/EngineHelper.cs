using System.Globalization;
using System.Reflection;

namespace Net.Quillon.Runtime;

/// <summary>Small pieces of geometry and parsing.</summary>
public static class EngineHelper
{
    private static readonly MethodInfo MemberwiseCloneOf =
        typeof(object).GetMethod(nameof(MemberwiseClone), BindingFlags.Instance | BindingFlags.NonPublic)!;

    /// <summary>Scales a point's offset from an axis and turns it about that axis; a zero direction does not turn it.</summary>
    public static Vector3 RotatePointAroundAxis(Vector3 point, Vector3 origin, Vector3 direction, float degrees, float scale)
    {
        var offset = (point - origin) * scale;
        var axis = direction.Normalized();
        return origin + (axis == Vector3.Zero
            ? offset
            : Vector3.Transform(offset, Quaternion.CreateFromAxisAngle(axis, float.DegreesToRadians(degrees))));
    }

    /// <summary>
    /// Whether a point lies on the line through A and B, between them or beyond either end; false on either end itself.
    /// </summary>
    public static bool IsPointBetweenLine(Vector2 a, Vector2 b, Vector2 point)
    {
        const float Give = 0.01f;
        var (toA, toB) = ((a - point).Normalized(), (b - point).Normalized());
        var cosine = Vector2.Dot(toA, toB);
        return toA != Vector2.Zero && toB != Vector2.Zero && (MathF.Abs(-1 - cosine) <= Give || MathF.Abs(1 - cosine) <= Give);
    }

    /// <summary>All the digits of a text read as one number, signs and letters passed over; none, or too many, read as 0.</summary>
    public static int ConvertToInt(string input) => int.TryParse(
        string.Concat(input.Where(char.IsAsciiDigit)), NumberStyles.None, CultureInfo.InvariantCulture, out var number)
        ? number
        : 0;

    /// <summary>
    /// Reads digits with an optional minus in front, and nothing else; no digits at all read as 0. On a character that is
    /// not a digit, the number holds the digits before it, without the sign; too many digits leave it at the last that fit.
    /// </summary>
    public static bool FastTryParseInt(ReadOnlySpan<char> input, out int result)
    {
        const int MostDigits = 10;
        var isNegative = input is ['-', ..];
        var digits = isNegative ? input[1..] : input;
        var value = 0L;
        result = 0;
        for (var count = 0; count < digits.Length; count++)
        {
            if (!char.IsAsciiDigit(digits[count]) || count == MostDigits)
            {
                return false;
            }

            value = value * 10 + (digits[count] - '0');
            if (value <= int.MaxValue)
            {
                result = (int)value;
            }
        }

        var signed = isNegative ? -value : value;
        if (signed is < int.MinValue or > int.MaxValue)
        {
            return false;
        }

        result = (int)signed;
        return true;
    }

    /// <summary>Splits a number into its lowest byte and the byte above it.</summary>
    public static void UnpackToVec2(int value, out byte x, out byte y)
    {
        x = (byte)value;
        y = (byte)(value / 256);
    }

    /// <summary>A copy of a value member by member; what it refers to is shared, not copied.</summary>
    public static T Clone<T>(T value) => value is null ? value : (T)MemberwiseCloneOf.Invoke(value, null)!;
}
