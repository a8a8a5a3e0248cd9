/*
 * Renders the left and the right side in turn from the same notes, each with its own pan gain and
 * room noise. A side mixes its notes into a dry buffer and, by the track's reverb, into a second
 * one that is convolved with the room's echoes and added back. What rings past the last step is
 * then wrapped into a loop or trimmed off an effect, and only after that are both sides scaled to
 * the recipe's peak. Notes are synthesised once and shared by repeats and by both sides.
 */
using Engine.Audio;
using NWaves.Audio;
using NWaves.Filters.BiQuad;
using NWaves.Operations;
using NWaves.Signals;
using NWaves.Utils;

namespace RicochetSpire.Workshop;

/// <summary>Plays a <see cref="Recipe"/> into a stereo clip. The same recipe always gives the same samples.</summary>
internal sealed class Synthesiser(Recipe recipe)
{
    private const int Rate = Mixer.SampleRate;
    /// <summary>
    /// Room after the last step for releases and echoes; Mix drops what would run beyond it.
    /// </summary>
    private const int LongestRingOut = 4 * Rate;
    /// <summary>
    /// Cutoffs are shares of the sample rate, which is the unit the filters take.
    /// </summary>
    private const double RumbleCutoff = 28.0 / Rate;
    private const double RoomCutoff = 3500.0 / Rate;
    private const double RoomFallDecibels = -60;
    private const float InaudibleShare = 0.004f;
    private const int FadeOutLength = Rate / 50;

    /// <summary>
    /// Loudness is not in the key because it is applied while mixing. The arrays are shared, so
    /// nobody may change one after Play has filled it.
    /// </summary>
    private readonly Dictionary<(Track, int Pitch, int Steps), float[]> _playedNotes = [];
    private readonly int _length = (int)(recipe.Steps * recipe.StepSeconds * Rate);

    public byte[] RenderWave()
    {
        using var wave = new MemoryStream();
        new WaveFile([.. Render().Select(side => new DiscreteSignal(Rate, side))]).SaveTo(wave);
        return wave.ToArray();
    }

    /// <summary>The left and the right side.</summary>
    private float[][] Render()
    {
        float[][] sides = [RenderSide(-1), RenderSide(1)];
        sides = recipe.Loops ? Array.ConvertAll(sides, WrapRingOut) : TrimRingOut(sides);
        // Measured after wrapping, which adds samples together and can raise the peak. One gain
        // for both sides keeps the balance between them.
        var gain = recipe.Peak / PeakOf(sides);
        return Array.ConvertAll(sides, side => Array.ConvertAll(side, sample => sample * gain));
    }

    private float[] RenderSide(int side)
    {
        var dry = new float[_length + LongestRingOut];
        var room = new float[dry.Length];
        foreach (var track in recipe.Tracks)
        {
            // The squares of the two gains add up to the same power at any pan: 0 gives 1 and 1,
            // while 1 gives 0 and about 1.41. Only a pan from -1 to 1 keeps both roots real.
            var gain = track.Gain * MathF.Sqrt(1 + side * track.Pan);
            // Swing delays odd steps: at 0.5, with steps of 0.1 seconds, step 3 starts at 0.35
            // seconds instead of 0.3.
            foreach (var (note, start) in Schedule(track))
            {
                var samples = Play(track, note);
                Mix(samples, gain * note.Loudness, dry.AsSpan(start));
                Mix(samples, gain * note.Loudness * track.Reverb, room.AsSpan(start));
            }
        }

        var echoes = RoomEchoes(side);
        // A block must hold the echoes and new signal as well; at twice their length, at least
        // half of it is left for signal.
        var blockLength = MathUtils.NextPowerOfTwo(2 * echoes.Length);
        Mix(Operation.BlockConvolve(new DiscreteSignal(Rate, room), echoes, blockLength).Samples, 1, dry);
        // The filter remembers earlier samples, so one instance has to see the whole side in
        // order.
        return Array.ConvertAll(dry, new HighPassFilter(RumbleCutoff, Layer.FlatResponseQ).Process);
    }

    /// <summary>Each note with its first sample. In a loop, a track that is shorter than the longest repeats.</summary>
    private IEnumerable<(Note Note, int Start)> Schedule(Track track) =>
        from repeat in Enumerable.Range(0, recipe.Loops ? recipe.Steps / track.Steps : 1)
        from note in track.Notes
        let step = repeat * track.Steps + note.Step
        select (note, (int)((step + step % 2 * recipe.Swing) * recipe.StepSeconds * Rate));

    private float[] Play(Track track, Note note)
    {
        var key = (track, note.Pitch, note.Steps);
        if (!_playedNotes.TryGetValue(key, out var samples))
        {
            var heldSeconds = note.Steps * recipe.StepSeconds;
            // As long as the longest layer; shorter ones add nothing to the rest.
            samples = _playedNotes[key] = new float[track.Instrument.Max(layer => layer.LengthOf(heldSeconds))];
            foreach (var layer in track.Instrument)
            {
                layer.AddTo(samples, Scale.PitchToFreq(note.Pitch), heldSeconds);
            }
        }

        return samples;
    }

    /// <summary>A room's answer to a click: dull noise that dies away, different on each side.</summary>
    private DiscreteSignal RoomEchoes(int side)
    {
        // A fixed seed for each side, 0 and 2, makes the noise differ between the sides but not
        // between runs.
        var random = new Random(side + 1);
        var dull = new LowPassFilter(RoomCutoff, Layer.FlatResponseQ);
        var echoes = new float[(int)(recipe.RoomSeconds * Rate)];
        for (var i = 0; i < echoes.Length; i++)
        {
            // Falls evenly in decibels, so halfway through it is at -30, or about 0.03 of the
            // starting amplitude.
            var loudness = (float)Scale.FromDecibel(RoomFallDecibels * i / echoes.Length);
            echoes[i] = dull.Process(random.NextSingle() * 2 - 1) * loudness;
        }

        // Of unit gain below the cutoff, so a track's reverb option is the level of its echo.
        var energy = echoes.Sum(echo => echo * echo) / (2 * RoomCutoff);
        // The sum of squares is the mean power gain over the whole spectrum. Dividing by the share
        // of it that the filter passes gives the gain below the cutoff, and the root turns power
        // into amplitude.
        return new DiscreteSignal(Rate, echoes) * (float)(1 / Math.Sqrt(energy));
    }

    /// <summary>What still rings at the end of a loop goes on over its beginning, so there is no seam.</summary>
    private float[] WrapRingOut(float[] side)
    {
        var loop = new float[_length];
        for (var i = 0; i < side.Length; i++)
        {
            // The remainder lets a long tail go round more than once: in a loop of 1000 samples,
            // sample 2300 lands on 300.
            loop[i % _length] += side[i];
        }

        return loop;
    }

    private static float[][] TrimRingOut(float[][] sides)
    {
        var inaudible = PeakOf(sides) * InaudibleShare;
        // The last audible sample of either side decides, so both sides keep one length. The fade
        // starts about there and gives the final sample of that length a factor of 0.
        var length = sides.Max(side => Array.FindLastIndex(side, sample => MathF.Abs(sample) > inaudible)) + FadeOutLength;
        return Array.ConvertAll(sides, side =>
            side.Take(length).Select((sample, i) => sample * Math.Min((length - 1f - i) / FadeOutLength, 1)).ToArray());
    }

    private static float PeakOf(float[][] sides) => sides.Max(side => MathF.Max(side.Max(), -side.Min()));

    private static void Mix(ReadOnlySpan<float> samples, float gain, Span<float> into)
    {
        // Stops at the shorter of the two, which cuts off notes and echoes that outlast the
        // buffer.
        for (var i = 0; i < Math.Min(samples.Length, into.Length); i++)
        {
            into[i] += samples[i] * gain;
        }
    }
}
