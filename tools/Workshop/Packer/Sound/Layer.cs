using Engine.Audio;
using NWaves.Filters.BiQuad;

namespace RicochetSpire.Workshop;

/// <summary>One oscillator of an instrument, with its envelopes. docs/sound.md explains the options.</summary>
internal sealed class Layer(RecipeLine line)
{
    /// <summary>The quality at which a filter has no peak at its cutoff.</summary>
    public const double FlatResponseQ = 0.707;

    private const double SampleSeconds = 1.0 / Mixer.SampleRate;
    private const double HighestFrequency = 0.45 * Mixer.SampleRate;

    private readonly Waveform _waveform = line.Source.ParseName<Waveform>(line.Keyword);
    private readonly double _ratio = line.Take("ratio", 1);
    private readonly double _gain = line.Take("gain", 1);
    private readonly double _attack = line.Take("attack", 0.003);
    private readonly double _decay = line.Take("decay", double.PositiveInfinity);
    private readonly double _release = line.Take("release", 0.04);
    private readonly double _bend = line.Take("bend", 0);
    private readonly double _glide = line.Take("glide", 0.03);
    private readonly double _sweep = line.Take("sweep", 0);
    private readonly double _vibrato = line.Take("vibrato", 0);
    private readonly double _vibratoRate = line.Take("rate", 5);
    private readonly double _modulation = line.Take("fm", 0);
    private readonly double _modulationRatio = line.Take("fmratio", 1);
    private readonly double _modulationDecay = line.Take("fmdecay", double.PositiveInfinity);
    private readonly double _lowPass = line.Take("lowpass", 7000);
    private readonly double _narrowness = line.Take("q", 1);

    public int LengthOf(double heldSeconds) => (int)((heldSeconds + _release) * Mixer.SampleRate);

    public void AddTo(float[] samples, double frequency, double heldSeconds)
    {
        var lowPass = new LowPassFilter(_lowPass * SampleSeconds, FlatResponseQ);
        var band = new BandPassFilter(Math.Min(frequency, HighestFrequency) * SampleSeconds, _narrowness);
        var random = new Random((int)(frequency * _ratio));
        var cycles = 0.0;
        for (var i = 0; i < LengthOf(heldSeconds); i++)
        {
            var time = i * SampleSeconds;
            var step = Math.Min(frequency * _ratio * Math.Pow(2, SemitonesAt(time) / 12), HighestFrequency) * SampleSeconds;
            var value = _waveform == Waveform.Noise ? Noise(band, random, step) : Tone(cycles, step, time);
            samples[i] += (float)(lowPass.Process((float)value) * _gain * LoudnessAt(time, heldSeconds));
            cycles += step;
        }
    }

    private double SemitonesAt(double time) =>
        _bend * Math.Exp(-time / _glide) + _sweep * time + _vibrato * Math.Sin(Math.Tau * _vibratoRate * time);

    // Every note starts from silence and ends in it, which is what keeps clicks out.
    private double LoudnessAt(double time, double heldSeconds)
    {
        var fade = 1 - Math.Clamp((time - heldSeconds) / _release, 0, 1);
        return Math.Min(time / _attack, 1) * Math.Exp(-time / _decay) * fade * fade;
    }

    private double Tone(double cycles, double step, double time) => _waveform switch
    {
        Waveform.Triangle => Math.Asin(Math.Sin(Math.Tau * cycles)) * 2 / Math.PI,
        Waveform.Square => Saw(cycles, step) - Saw(cycles + 0.5, step),
        Waveform.Saw => Saw(cycles, step),
        _ => Math.Sin(Math.Tau * cycles
            + _modulation * Math.Exp(-time / _modulationDecay) * Math.Sin(Math.Tau * cycles * _modulationRatio)),
    };

    /// <summary>Rounds the jump off over the two samples beside it; a bare one would alias into stray tones.</summary>
    private static double Saw(double cycles, double step)
    {
        var phase = cycles % 1;
        var afterJump = Math.Max(1 - phase / step, 0);
        var beforeJump = Math.Max(1 - (1 - phase) / step, 0);
        return 2 * phase - 1 + afterJump * afterJump - beforeJump * beforeJump;
    }

    /// <summary>Scaled by the width of the band, so that low noise is as loud as high noise and as a tone.</summary>
    private double Noise(BandPassFilter band, Random random, double step)
    {
        band.Change(step, _narrowness);
        return band.Process(random.NextSingle() * 2 - 1) * Math.Sqrt(_narrowness / (Math.Tau * step));
    }
}
