namespace Net.Quillon.Randomize;

// The random source: every random decision of a game draws from it, so the game's seed decides them all.
public sealed partial class Selector
{
    private static readonly GameLocal<GlobalSource> Source = new(() => new GlobalSource(new XXHash(RunningGame.Current.Seed)));

    /// <summary>A value from 0 to 1, both included.</summary>
    public static float RandomValue() => Source.Value.NextValueHash() * XXHash.ToUnit;

    public static bool DiceRandom(float probability) => probability >= RandomValue();

    /// <summary>A number from <paramref name="min"/> up to, but not including, <paramref name="max"/>.</summary>
    public static int RandomRange(int min, int max) => (int)(min + Source.Value.NextValueHash() % ((long)max - min));

    public static float RandomRange(float min, float max) => min + (max - min) * Source.Value.NextValueHash() * XXHash.ToUnit;

    /// <summary>One of the choices, or the default value when there are none.</summary>
    public static T? SelectOne<T>(IReadOnlyList<T> choices)
    {
        var hash = Source.Value.NextChoiceHash();
        return choices.Count == 0 ? default : choices[(int)(hash % choices.Count)];
    }

    /// <summary>Choices count on a sequence of their own, so making one does not shift the values drawn after it.</summary>
    private sealed class GlobalSource(XXHash hash)
    {
        private readonly XXHash _xxHash = hash;

        /// <summary>What choices hash; values move it on too.</summary>
        private int _xxHashSequence = int.MinValue;

        /// <summary>What values hash.</summary>
        private int _xxHashStoredData = int.MinValue;

        public uint NextChoiceHash() => _xxHash.GetHash(TakeNext(ref _xxHashSequence));

        public uint NextValueHash()
        {
            var drawn = _xxHash.GetHash(_xxHashStoredData);
            TakeNext(ref _xxHashSequence);
            _xxHashStoredData = _xxHashSequence == int.MinValue ? int.MinValue : _xxHashStoredData + 1;
            return drawn;
        }
    }
}
