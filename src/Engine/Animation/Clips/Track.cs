/*
 * Turns the keys of one property into its value at any time, holding the first value before the
 * keys and the last after them.
 */
namespace Engine.Animation;

/// <summary>The keys of one property of one object.</summary>
internal sealed class Track(string target, Property property, Key[] keys)
{
    public (string Target, Property Property) Channel => (target, property);

    public float ValueAt(float time)
    {
        if (time < keys[0].Time)
        {
            return keys[0].Value;
        }

        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.Time)
            {
                // A switch jumps at the later key whatever its ease, so it holds no value in
                // between.
                var ease = property.IsSwitch ? Ease.Step : to.Ease;
                // Time has reached the earlier key by now, so two keys at one time never divide by
                // zero.
                return float.Lerp(from.Value, to.Value, ease.At((time - from.Time) / (to.Time - from.Time)));
            }
        }

        return keys[^1].Value;
    }
}
