using System.Globalization;

namespace Net.Quillon.Runtime;

/// <summary>Small pieces of geometry and parsing.</summary>
public static class EngineHelper
{
    /// <summary>Scales a point's offset from an axis and turns it about that axis; a zero direction does not turn it.</summary>
    public static Vector3 RotatePointAroundAxis(Vector3 point, Vector3 origin, Vector3 direction, float degrees, float scale)
    {
        var offset = (point - origin) * scale;
        var axis = direction.Normalized();
        return origin + (axis == Vector3.Zero
            ? offset
            : Vector3.Transform(offset, Quaternion.CreateFromAxisAngle(axis, float.DegreesToRadians(degrees))));
    }

    /// <summary>All the digits of a text read as one number, signs and letters passed over; none, or too many, read as 0.</summary>
    public static int ConvertToInt(string input) => int.TryParse(
        string.Concat(input.Where(char.IsAsciiDigit)), NumberStyles.None, CultureInfo.InvariantCulture, out var number)
        ? number
        : 0;

    /// <summary>Reads digits with an optional minus in front, and nothing else. No digits at all read as 0.</summary>
    public static bool FastTryParseInt(ReadOnlySpan<char> input, out int result)
    {
        const int MostDigits = 10;
        var digits = input is ['-', .. var rest] ? rest : input;
        result = 0;
        return digits.IsEmpty
            || (digits.Length <= MostDigits && input[0] != '+'
                && int.TryParse(input, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out result));
    }
}
